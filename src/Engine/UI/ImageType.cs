/*
 * Selects how an Image is drawn; FillMethod also decides what FillOrigin's numbers mean.
 */
namespace Engine;

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }
