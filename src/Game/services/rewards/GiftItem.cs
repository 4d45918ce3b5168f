using System.Numerics;
using Engine;

/// <summary>
/// One gift box of the wish house: closed, it bobs ("Idle"); opening ("Open") shakes it, shows the gift half-way
/// ("Open" event) and tells its listener at the end, then the gift breathes ("Idle2"). Runs on real time.
/// </summary>
public sealed class GiftItem : Component
{
    public const float ShakeTime = 0.45f;
    public const float RevealTime = 0.35f;
    public const float PickedScale = 1.3f;

    public SceneObject Box_obj = null!;
    public GoodsCell Gift_cell = null!;

    public Action? OpenBoxEnd;
    public string? CurrentClip { get; private set; }

    /// <summary>The closed box, waiting to be picked.</summary>
    public void PlayIdle()
    {
        Stop();
        CurrentClip = "Idle";
        Transform.LocalScale = Vector3.One;
        Box_obj.SetActive(true);
        Gift_cell.SceneObject.SetActive(false);
        Box_obj.Transform.LocalEulerAngles = Vector3.Zero;
        Box_obj.Transform.DOScale(1.06f, 0.6f).SetLoops(-1, LoopType.Yoyo).SetUpdate(true).SetTarget(this);
    }

    /// <summary>Opens on slot <paramref name="index"/> of <paramref name="award"/>, larger when it is the picked one.</summary>
    public void OnStart(AwardMsg award, int index, bool choose)
    {
        Stop();
        CurrentClip = "Open";
        Gift_cell.Set(award.award_ID[index], award.awardCount[index]);
        Gift_cell.SceneObject.SetActive(false);
        Gift_cell.Icon.SceneObject.SetActive(false);
        Transform.LocalScale = new Vector3(choose ? PickedScale : 1f);
        var box = Box_obj.Transform;
        box.LocalScale = Vector3.One;
        Tween.Sequence()
            .Append(box.DOLocalRotate(new Vector3(0f, 0f, 12f), ShakeTime / 3f).SetLoops(4, LoopType.Yoyo))
            .AppendCallback(() => OpenBox("Open"))
            .Append(Gift_cell.Transform.DOScale(1f, RevealTime).SetEase(Ease.OutBack))
            .AppendCallback(() => OpenBox("end"))
            .SetUpdate(true).SetTarget(this);
    }

    private void OpenBox(string eventName)
    {
        if (eventName == "Open")
        {
            Box_obj.SetActive(false);
            Gift_cell.SceneObject.SetActive(true);
            Gift_cell.Icon.SceneObject.SetActive(true);
            Gift_cell.Transform.LocalScale = new Vector3(0.6f);
            return;
        }
        OpenBoxEnd?.Invoke();
        CurrentClip = "Idle2";
        Gift_cell.Transform.DOScale(1.05f, 0.8f).SetLoops(-1, LoopType.Yoyo).SetUpdate(true).SetTarget(this);
    }

    /// <summary>Jumps to the end of the opening (the panel gallery's picture of opened gifts).</summary>
    public void Finish()
    {
        if (CurrentClip != "Open") return;
        Stop();
        OpenBox("Open");
        Gift_cell.Transform.LocalScale = Vector3.One;
        OpenBox("end");
    }

    public void Stop()
    {
        Tween.KillAll(this);
        if (Box_obj is not null) Tween.KillAll(Box_obj.Transform);
        if (Gift_cell is not null) Tween.KillAll(Gift_cell.Transform);
    }

    protected override void OnDisable() => Stop();
}
