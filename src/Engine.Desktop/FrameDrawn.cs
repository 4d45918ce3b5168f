namespace Engine.Desktop;

/// <summary>
/// What one frame handed the driver: meshes from buffers kept on the device (the baked scenery and translucent
/// primitives), meshes uploaded that frame (the moving ones), and the canvases' textured triangles.
/// </summary>
internal readonly record struct FrameDrawn(DrawTally Resident, DrawTally Uploaded, DrawTally Ui);
