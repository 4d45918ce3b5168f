/*
 * Both public methods share one setter for the image's Grey flag; a missing image is logged and
 * handed back, so callers may pass null.
 */
using Engine;

/// <summary>Greys an image out and back.</summary>
public static class ImageExtension
{
    public static Image? SetGray(this Image? image) => SetGrey(image, true);

    public static Image? SetNormal(this Image? image) => SetGrey(image, false);

    private static Image? SetGrey(Image? image, bool grey)
    {
        if (!EngineObject.Exists(image))
        {
            Log.Error("图片丢失！");
            return image;
        }
        image!.Grey = grey;
        return image;
    }
}
