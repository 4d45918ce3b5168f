/*
 * Plays a particle effect with an amount text, or with a callback that runs after a delay. The
 * amount form plays at once and leaves the countdown alone; the callback form stores the action
 * and its delay, which Update counts down before running the action once.
 */
using System.Numerics;
using Engine;
using Vexlor;

/// <summary>A pooled effect that shows a "+" amount over its particles; it goes back to its pool by itself.</summary>
public sealed class EffectPrefab : Component
{
    public Text? money_Text;
    public CanvasGroup? Text_CGroup;
    public ParticleEffect? effect;
    public Animator? animator;

    private Action? _over;
    /// <summary>
    /// Negative means no countdown is running; Update leaves it below zero when the callback fires,
    /// which stops a repeat.
    /// </summary>
    private float _overIn = -1f;

    /// <summary>Shows "+amount" (nothing for 0 or less) and plays.</summary>
    public void PlayEff(BigInteger _moneyCount)
    {
        bool shown = _moneyCount > 0;
        if (Text_CGroup is not null) Text_CGroup.Alpha = shown ? 1f : 0f;
        if (money_Text is not null) money_Text.Value = shown ? NumberTexts.Of(_moneyCount, '+') : "";
        if (shown && animator is not null && animator.CurrentState is { } state) animator.Play(state);
        effect?.Play();
    }

    public void PlayEff(Action? WaitEfOverAction, float time)
    {
        Transform.Rotation = Quaternion.Identity;
        effect?.Play();
        _over = WaitEfOverAction;
        _overIn = WaitEfOverAction is null ? -1f : time;
    }

    public void SetEffGoldText(BigInteger amount)
    {
        if (money_Text is not null) money_Text.Value = NumberTexts.Of(amount, '+');
    }

    public void Stop() => effect?.Stop();

    public void SetEffScale(float s)
    {
        if (effect is not null) effect.Transform.LocalScale = new Vector3(s);
    }

    protected override void Update()
    {
        if (_overIn < 0f) return;
        _overIn -= Time.DeltaTime;
        if (_overIn >= 0f) return;
        var done = _over;
        // Cleared before the call, so a callback that starts PlayEff again keeps the new action it
        // stores.
        _over = null;
        done?.Invoke();
    }
}
