using Wickerfell.Engine.Physics;
using Wickerfell.Game.Battle.Stats;

namespace Wickerfell.Game.Battle.Combat;

/// <summary>The hit points of a warrior or a base. While they last, the body can be seen and hit.</summary>
public sealed class Health(HealthBar healthBar, Collider bodyCollider) : IDamageable
{
    /// <summary>Raised once a life, after the <see cref="Hit"/> of the killing blow.</summary>
    public event Action? Death;

    /// <summary>Carries the whole damage of the blow, however little health was left, and the maximum health.</summary>
    public event Action<float, float>? Hit;

    public float MaxHealth { get; private set; }
    public float CurrentHealth { get; private set; }
    public bool IsDead => CurrentHealth <= float.Epsilon;

    public void Construct(float health, Faction faction)
    {
        healthBar.Construct(faction);
        UpdateData(health);
    }

    public void UpdateData(float health)
    {
        MaxHealth = CurrentHealth = health;
        healthBar.UpdateHealthView(health, health);
        bodyCollider.Enabled = true;
    }

    public void ResetHealth() => UpdateData(MaxHealth);

    /// <summary>Keeps the fraction of health that is left.</summary>
    public void SetMaxHealth(float maxHealth) => (CurrentHealth, MaxHealth) = (maxHealth / MaxHealth * CurrentHealth, maxHealth);

    public void GetDamage(float damage)
    {
        if (IsDead)
        {
            return;
        }

        ShowHealth();
        CurrentHealth -= damage;
        Hit?.Invoke(damage, MaxHealth);
        if (IsDead)
        {
            Kill();
        }

        healthBar.UpdateHealthView(CurrentHealth, MaxHealth);
    }

    /// <summary>Ends the life without a blow.</summary>
    public void Kill()
    {
        CurrentHealth = 0;
        bodyCollider.Enabled = false;
        Death?.Invoke();
    }

    public void ShowHealth() => healthBar.Show();

    public void HideHealth() => healthBar.Hide();

    public void RotateToCamera() => healthBar.RotateHealthBarToCamera();
}
