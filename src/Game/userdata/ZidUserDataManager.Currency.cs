using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// The one road by which an amount changes. The limits are applied by the record that holds the amount.
public sealed partial class ZidUserDataManager
{
    static PartyData? AllyParty => BattleRules.CurrentOrNull?.m_PartyDataAlly;

    /// <summary>An amount changed; the scene that shows it redraws what depends on it.</summary>
    public event Action<ValueType>? CurrencyChanged;

    /// <summary>The run earned or spent one of its own currencies, which only the run's screen shows at once.</summary>
    public event Action<ValueType>? IngameCurrencyAdded;

    /// <summary>The run's food or its maximum changed; true when the change is to be shown as a figure.</summary>
    public event Action<bool>? FoodChanged;

    /// <summary>A line for the run's message ticker.</summary>
    public event Action<IngameInfoData>? Announced;

    public static bool IsIngameCurrency(ValueType type) =>
        type is > ValueType.IngameCurrencyBegin and < ValueType.IngameCurrencyEnd;

    public static bool IsMainCurrency(ValueType type) =>
        type is > ValueType.MainCurrencyBegin and < ValueType.MainCurrencyEnd;

    public int GetCurrency(ValueType type) =>
        type switch
        {
            ValueType.Food => GetFoodValue(),
            ValueType.Life => AllyParty?.m_iNowLife ?? 0,
            _ when IsIngameCurrency(type) => GetIngameCurency(type),
            _ when IsMainCurrency(type) => GetMainCurrency(type),
            _ => ZidUtil.Warn(NotACurrency(type), 0),
        };

    public void AddCurrency(ValueType type, int amount, bool useValueOperator = true)
    {
        if (type == ValueType.Food)
            AddFoodValue(amount, useValueOperator);
        else if (type is ValueType.Life or ValueType.LifeRate)
            AllyParty?.AddEventLife(ToLife(AllyParty, type, amount));
        else if (IsIngameCurrency(type))
            AddIngameCurency(type, amount, useValueOperator);
        else if (IsMainCurrency(type))
            AddMainCurency(type, amount);
        else
            Log.Warning(NotACurrency(type));
    }

    public void SetCurrency(ValueType type, int value)
    {
        if (type == ValueType.Food)
            SetFoodValue(value);
        else if (type is ValueType.Life or ValueType.LifeRate)
            AllyParty?.SetEventLife(ToLife(AllyParty, type, value));
        else if (IsIngameCurrency(type))
            SetIngameCurency(type, value);
        else if (IsMainCurrency(type))
            SetMainCurency(type, value);
        else
            Log.Warning(NotACurrency(type));
    }

    public bool Pay(EventValueData cost, bool useValueOperator = true) =>
        Pay(cost.m_eValueType, cost.m_iValue, useValueOperator);

    /// <summary>Pays if the player can afford it. A payment in a main currency is saved at once.</summary>
    public bool Pay(ValueType type, int cost, bool useValueOperator = true)
    {
        if (!PlayerValues.GetIsEnoughCurrency(type, cost))
            return false;

        AddCurrency(type, -cost, useValueOperator);
        if (IsMainCurrency(type))
            Saves.SaveData(SaveType.MainCurrency);
        return true;
    }

    public int GetIngameCurency(ValueType type) => m_IngameUserData.GetCurrency(type);

    public void AddIngameCurency(ValueType type, int add, bool useValueOperator = true)
    {
        if (!IsIngameCurrency(type))
            return;

        m_IngameUserData.AddCurrency(type, add);
        PlayCurrencySound(add);
        // Nothing gained is nothing to tell: "EXP +0" would read as a line left unfinished.
        if (useValueOperator && add != 0)
            Announce(IngameInfoType.AddIngameCurrency, (int)type, add);
        IngameCurrencyAdded?.Invoke(type);
    }

    public void SetIngameCurency(ValueType type, int value)
    {
        if (!IsIngameCurrency(type))
            return;

        m_IngameUserData.SetCurrency(type, value);
        UpdateCurrencyUI(type);
    }

    public int GetMainCurrency(ValueType type) => m_CommonUserData.GetCurrency(type);

    public void AddMainCurency(ValueType type, int add)
    {
        if (!IsMainCurrency(type))
            return;

        m_CommonUserData.AddCurrency(type, add);
        PlayCurrencySound(add);
        UpdateCurrencyUI(type);
    }

    public void SetMainCurency(ValueType type, int value)
    {
        if (!IsMainCurrency(type))
            return;

        m_CommonUserData.SetCurrency(type, value);
        UpdateCurrencyUI(type);
    }

    public void UpdateCurrencyUI(ValueType type) => CurrencyChanged?.Invoke(type);

    public void Announce(IngameInfoType type, int value1 = 0, int value2 = 0, int value3 = 0) =>
        Announced?.Invoke(new IngameInfoData(type, value1, value2, value3));

    public int GetFoodValue() => m_IngameUserData.m_iNowFoodValue;

    public void SetFoodValue(int value, bool useValueOperator = true)
    {
        m_IngameUserData.m_iNowFoodValue = ZidUtil.MinMax(value, 0, m_IngameUserData.m_iMaxFoodValue);
        UpdateFoodGauge(useValueOperator);
    }

    public void AddFoodValue(int amount, bool useValueOperator = true) =>
        SetFoodValue(GetFoodValue() + amount, useValueOperator);

    /// <summary>The food that the selected party would set out with; not the run's present maximum.</summary>
    public int GetMaxFoodValue() =>
        GetSelectPartyData().m_dictEquipUnitID.Keys.Sum(id => Tables.GetUnitData(id)?.GetFoodValue(TeamType.Ally) ?? 0);

    /// <summary>The present food stays, even above the new maximum.</summary>
    public void SetMaxFoodValue(int value)
    {
        m_IngameUserData.m_iMaxFoodValue = ZidUtil.MinMax(value, 0, MAX_FOOD_VALUE);
        UpdateFoodGauge(useValueOperator: false);
    }

    public void AddMaxFoodValue(int amount) => SetMaxFoodValue(m_IngameUserData.m_iMaxFoodValue + amount);

    public bool GetIsPossibleUseFood() => GetFoodValue() < m_IngameUserData.m_iMaxFoodValue;

    public bool GetIsEnoughFoodValue(int amount) => GetFoodValue() >= amount;

    void UpdateFoodGauge(bool useValueOperator) => FoodChanged?.Invoke(useValueOperator);

    static int ToLife(PartyData party, ValueType type, int amount) =>
        type == ValueType.LifeRate ? party.GetLifeRate(amount) : amount;

    /// <summary>A gain rings as money coming in and a cost as money going out; no change makes no sound.</summary>
    static void PlayCurrencySound(int change)
    {
        if (change != 0)
            Audio.PlaySFX(change > 0 ? SFXType.AddMoney : SFXType.UseMoney);
    }

    static string NotACurrency(ValueType type) => $"Not Support AddCurrency!, ValueType : {(int)type}";
}
