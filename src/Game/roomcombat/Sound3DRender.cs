using Engine;

/// <summary>A marked part of a room: when it comes into the camera's picture its room's count grows by one, and falls when it leaves.</summary>
public sealed class Sound3DRender : Component
{
    public Check3DSound? check3DSound;
    private bool _seen;

    protected override void LateUpdate()
    {
        bool seen = CameraSight.Sees(Transform.Position);
        if (seen == _seen || check3DSound is null) return;
        _seen = seen;
        check3DSound.renderNum += seen ? 1 : -1;
    }

    protected override void OnDisable()
    {
        if (_seen && check3DSound is not null) check3DSound.renderNum--;
        _seen = false;
    }
}
