namespace Marrowgate.Game;

/// <summary>The player's cash and energy. It refuses nothing: whoever spends asks first.</summary>
public sealed class MoneyController : Singleton<MoneyController>
{
    /// <summary>Carries the signed change.</summary>
    public event EventHandler<float>? OnMoneyUpdated;

    /// <summary>Carries the signed change.</summary>
    public event EventHandler<int>? OnEnergyUpdated;

    /// <summary>May be negative. Setting it raises no event.</summary>
    public float Money
    {
        get => SaveController.Instance.Progression.Money;
        set => SaveController.Instance.Progression.Money = value;
    }

    public int Energy
    {
        get => SaveController.Instance.Progression.Energy;
        set => SaveController.Instance.Progression.Energy = value;
    }

    public bool HasMoney(float amount) => amount <= Money;

    public bool HasEnergy(int amount) => amount <= Energy;

    public void UpdateMoney(float amount)
    {
        if (amount == 0) return;
        Money += amount;
        OnMoneyUpdated?.Invoke(this, amount);
    }

    public void UpdateEnergy(int amount)
    {
        if (amount == 0) return;
        Energy += amount;
        OnEnergyUpdated?.Invoke(this, amount);
    }
}
