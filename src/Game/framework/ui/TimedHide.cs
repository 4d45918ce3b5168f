using Engine;

/// <summary>Switches its object off once <see cref="curTime"/> has counted down to 0.</summary>
public abstract class TimedHide : Component
{
    public float hideTime;
    public float curTime;

    protected TimedHide(float hideTime) => this.hideTime = hideTime;

    public void SetHideTime(float time) => hideTime = time;

    public void OnHide()
    {
        curTime = 0f;
        SceneObject.SetActive(false);
    }

    protected override void Update()
    {
        curTime -= Time.DeltaTime;
        if (curTime <= 0f) SceneObject.SetActive(false);
    }
}
