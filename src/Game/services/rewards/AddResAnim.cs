using System.Numerics;
using Engine;
using Vexlor;

/// <summary>The pooled label of a gain: the resource's icon and the amount, rising from where it is put and fading on real time.</summary>
public sealed class AddResAnim : PooledEffectPiece
{
    public const string PoolName = "ResText_Obj";
    public const float Life = 1.2f, FadeFrom = 0.7f, Rise = 90f;

    public Image iocn_img = null!;
    public Text num_Text = null!;
    public CanvasGroup group = null!;

    private float _elapsed;
    private Vector3 _start;
    private int _id;
    private BigInteger _num;
    private bool _shown;

    public float alpha
    {
        get => group.Alpha;
        set => group.Alpha = value;
    }

    public void OnInit(int id, BigInteger num)
    {
        // A label shows the same gain again without making its text anew.
        if (id != _id || num != _num || !_shown)
        {
            iocn_img.Sprite = GlobalMethod.Inst.LoadCurrentIcon(id);
            num_Text.Value = "+" + GlobalMethod.NumberExtension(num);
            (_id, _num, _shown) = (id, num, true);
        }
        Transform.LocalScale = Vector3.One;
        _start = Transform.LocalPosition;
        alpha = 1f;
        _elapsed = 0f;
        Begin();
    }

    protected override string Pool => PoolName;

    protected override void Run()
    {
        _elapsed += Time.UnscaledDeltaTime;
        float t = Math.Min(1f, _elapsed / Life);
        Transform.LocalPosition = _start + new Vector3(0f, Rise * Easing.Evaluate(Ease.OutCubic, t), 0f);
        alpha = _elapsed <= FadeFrom ? 1f : Math.Max(0f, 1f - (_elapsed - FadeFrom) / (Life - FadeFrom));
        if (alpha <= 0f) Stop();
    }
}
