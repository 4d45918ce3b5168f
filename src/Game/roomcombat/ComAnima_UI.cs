/*
 * Drives one self-running motion of a UI element, picked by type. Start prepares the chosen motion
 * and sets begin, without which Update does nothing. Turning, pulsing and fading then advance a
 * step per Update, while drifting is handed to a looping tween in Start and needs no further step.
 * A one-way pulse or a fade clears begin when it ends.
 */
using System.Numerics;
using Engine;

namespace Qd;

/// <summary>A panel element that turns, pulses, drifts or fades by itself, as set on it.</summary>
public sealed class ComAnima_UI : Component
{
    public bool followParent = true;
    public AnimaType type;
    public Rota_Anima rota = new();
    public ZoomIn_Anima zoomIn = new();
    public Move_Anima move = new();
    public Hide_Anima hide = new();
    public RectTransform? rectTrans;
    public bool begin;
    public CanvasGroup? canvasGroup;

    protected override void Start()
    {
        rectTrans ??= SceneObject.RectTransform;
        switch (type)
        {
            case AnimaType.放大缩小:
                if (!zoomIn.loop)
                {
                    // A one-way pulse starts at X, and the sign of the speed makes it head for Y:
                    // with (1.2, 0.8) it shrinks.
                    Transform.LocalScale = new Vector3(zoomIn.max_min.X);
                    zoomIn._speed = zoomIn.max_min.X > zoomIn.max_min.Y ? -MathF.Abs(zoomIn.speed) : MathF.Abs(zoomIn.speed);
                }
                break;
            case AnimaType.移动:
                if (followParent && rectTrans is not null)
                {
                    move.initPos = rectTrans.AnchoredPosition;
                    // end_pos is an offset, not a target: a start of (10, 0) with end_pos (0, 20)
                    // drifts to (10, 20) and back.
                    move.endPos = move.initPos + move.end_pos;
                    rectTrans.DOAnchorPos(move.endPos, move.speed).SetLoops(-1, LoopType.Yoyo).SetLink(SceneObject);
                }
                break;
            case AnimaType.消失:
                canvasGroup = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
                canvasGroup.Alpha = 1f;
                hide.curTime = 0f;
                break;
        }
        begin = true;
    }

    protected override void Update()
    {
        if (!begin) return;
        switch (type)
        {
            case AnimaType.旋转:
                if (followParent) Transform.Rotate(Vector3.UnitZ, -10f * rota.speed * Time.FixedDeltaTime, Space.World);
                else Transform.Rotate(Vector3.UnitZ, 10f * rota.speed * Time.DeltaTime, Space.Self);
                break;
            case AnimaType.放大缩小:
                Pulse();
                break;
            case AnimaType.消失:
                Fade();
                break;
        }
    }

    private void Pulse()
    {
        float scale = Transform.LocalScale.X + zoomIn._speed * Time.FixedDeltaTime;
        var (large, small) = (zoomIn.max_min.X, zoomIn.max_min.Y);
        if (zoomIn.loop)
        {
            // The speed turns only once a bound is passed, so the scale can overshoot by a step;
            // forcing the sign instead of flipping it avoids turning back while still outside.
            if (scale > large) zoomIn._speed = -MathF.Abs(zoomIn.speed);
            else if (scale < small) zoomIn._speed = MathF.Abs(zoomIn.speed);
        }
        else if (scale <= small)
        {
            scale = small;
            begin = false;
        }
        Transform.LocalScale = new Vector3(scale);
    }

    private void Fade()
    {
        if (hide.curTime < hide.time)
        {
            hide.curTime += Time.DeltaTime;
            return;
        }
        var group = canvasGroup!;
        // With speed 1 and a fixed step of 0.02, each Update takes off 0.1, so about ten updates
        // hide it.
        group.Alpha = MathF.Max(0f, group.Alpha - hide.speed * 0.5f * 10f * Time.FixedDeltaTime);
        if (group.Alpha > 0f) return;
        begin = false;
        SceneObject.SetActive(false);
    }
}
