using System.Numerics;

namespace Engine.Tests.UI;

/// <summary>
/// A headless host with one screen canvas on the default 540 x 960 screen, so a canvas unit is 0.75 pixels,
/// plus helpers that place rectangles by centre in canvas units and drive the mouse through frames.
/// </summary>
internal sealed class UIScene
{
    public UIScene(int sortingOrder = 0)
    {
        Screen.Width = 540;
        Screen.Height = 960;
        Host = new HeadlessHost();
        Canvas = AddCanvas("Canvas", sortingOrder);
    }

    public HeadlessHost Host { get; }

    public Canvas Canvas { get; }

    public InputState Input => Host.World.Input;

    public EventSystem Events => Host.World.GetSystem<EventSystem>()!;

    public static Canvas AddCanvas(string name, int sortingOrder)
    {
        var canvas = new SceneObject(name, rect: true).AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A rectangle anchored at its parent's lower-left corner, centred on <paramref name="center"/>.</summary>
    public static RectTransform Node(string name, Transform parent, Vector2 center, Vector2 size)
    {
        var obj = new SceneObject(name, rect: true);
        obj.Transform.SetParent(parent, false);
        var rt = obj.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.AnchoredPosition = center;
        rt.SizeDelta = size;
        return rt;
    }

    public static T Add<T>(RectTransform rt) where T : Component, new() => rt.SceneObject.AddComponent<T>();

    /// <summary>A button with an image, so it catches the pointer.</summary>
    public Button Button(string name, Transform parent, Vector2 center, Vector2 size)
    {
        var rt = Node(name, parent, center, size);
        Add<Image>(rt);
        return Add<Button>(rt);
    }

    public static Vector2 Pixels(Vector2 canvasPoint) => canvasPoint * 0.75f;

    public void MoveTo(Vector2 canvasPoint)
    {
        Input.SetMousePosition(Pixels(canvasPoint));
        Host.Step();
    }

    public void Press(Vector2 canvasPoint)
    {
        Input.SetMousePosition(Pixels(canvasPoint));
        Input.SetMouseButton(0, true);
        Host.Step();
    }

    public void Release(Vector2 canvasPoint)
    {
        Input.SetMousePosition(Pixels(canvasPoint));
        Input.SetMouseButton(0, false);
        Host.Step();
    }

    public void Click(Vector2 canvasPoint)
    {
        Press(canvasPoint);
        Release(canvasPoint);
    }

    public void Scroll(Vector2 canvasPoint, float notches)
    {
        Input.SetMousePosition(Pixels(canvasPoint));
        Input.AddScroll(notches);
        Host.Step();
    }
}
