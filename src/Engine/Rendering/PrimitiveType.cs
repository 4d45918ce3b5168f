/*
 * Selects the shape PrimitiveMesh builds; it throws for values outside these.
 */
namespace Engine;

public enum PrimitiveType { Cube, Sphere, Cylinder, Capsule, Plane, Quad }
