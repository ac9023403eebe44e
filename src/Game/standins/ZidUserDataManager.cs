namespace NinefoldGuild;

public partial class ZidUserDataManager : ZidSingleton
{
    public bool GetIsEnoughFoodValue(int amount) => false; // TODO

    public int GetCurrency(ValueType type) => 0; // TODO

    public void AddCurrency(ValueType type, int amount, bool useValueOperator) { } // TODO

    public CommonUserData m_CommonUserData = new(); // TODO
}
