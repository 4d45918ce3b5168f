/*
 * Has one value, which is therefore also the default.
 */
namespace Engine;

public enum LightType { Directional }
