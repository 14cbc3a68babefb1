namespace Wickerfell.Game.Battle.Combat;

/// <summary>Whitens a body for a moment at every blow. It runs only while it has something to fade.</summary>
public sealed class DamageFlashEffect : Component, IUpdatable
{
    private const float FlashTime = 0.25f;

    private readonly Graphic _body;
    private readonly float _strength;
    private float _elapsed;

    /// <param name="strength">How white the body gets, from 0 to 1.</param>
    public DamageFlashEffect(Health health, Graphic body, float strength) : base(body.Node)
    {
        _body = body;
        _strength = strength;
        Enabled = false;
        health.Hit += CallDamageFlash;
    }

    public Color FlashColor { get; init; } = Color.White;
    public float FlashAmount => _body.Flash.Amount;

    public void Reset() => SetFlashAmount(0);

    public void Update()
    {
        _elapsed += Time.Delta;
        SetFlashAmount(MathX.Lerp(_strength, 0, _elapsed / FlashTime));
    }

    private void CallDamageFlash(float damage, float maxHealth)
    {
        _elapsed = 0;
        SetFlashAmount(_strength);
    }

    private void SetFlashAmount(float amount)
    {
        _body.Flash = new Flash(FlashColor, amount);
        Enabled = FlashAmount > 0;
    }
}
