using Engine;
using Vexlor;

/// <summary>
/// Turns a set of decorative buttons into a small random money bonus: after a pause of a minute (half a minute
/// at the start of the game), a click pays out with a chance of 0.1 in 100, or at once once enough clicks have
/// been counted down during the pauses.
/// </summary>
public sealed class OtherBtnMgr_qd : Component
{
    private const float Pause = 60f;
    public const string MarkerName = "RandMoney";

    public List<Button> buttonArr = new();
    public float getGoldTime;
    public int randClickNum;

    protected override void Awake()
    {
        randClickNum = GameRandom.Range(30, 100);
        foreach (var button in buttonArr)
        {
            var b = button;
            b.OnClick.AddListener(() => RandGetMoney(b));
        }
        getGoldTime = -30f;
    }

    public void RandGetMoney(Button button)
    {
        float t = Time.GameTime;
        if (t - getGoldTime > Pause)
        {
            if (randClickNum < 0 || GameRandom.Range(0f, 100f) <= 0.1f) AdGold(button.Transform);
            return;
        }
        AudioMgr.Inst.PlayMusicEff(MusicEffType.M_Click);
        randClickNum -= 1;
    }

    public void AdGold(Transform pos)
    {
        getGoldTime = Time.GameTime;
        randClickNum = GameRandom.Range(30, 100);
        var marker = PoolMgr.Inst.Spawn(MarkerName);
        if (marker is not null) marker.Position = pos.Position;
        var amount = GlobalMethod.Multiplication(PlayerDataMgr.Inst.GetShoppingMallRevenue(-1), GameRandom.Range(0.1f, 0.5f));
        PlayerDataMgr.Inst.SetGold(amount, false, -1);
        var effect = PoolMgr.Inst.Spawn("MoneyPool_Eff", WordUIMgr.Inst.Transform);
        if (effect is not null)
        {
            effect.Position = pos.Position;
            effect.LocalRotation = System.Numerics.Quaternion.Identity;
            effect.SceneObject.GetComponent<EffectPrefab>()?.PlayEff(amount);
        }
        GlobalMethod.FireBaseSendEvent("RandMoney", "EmptyKey", "EmptyValue");
        AudioMgr.Inst.PlayMusicEff("money", 0.7f);
    }
}
