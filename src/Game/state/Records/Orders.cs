namespace Candlewick.Game.State;

/// <summary>One row of the orders table; the texts are parsed here, and a malformed number throws.</summary>
public sealed class Orders
{
    public Orders(int orderNum, int active, int type, string clientType, int startEventNum, int failEventNum, string conditions, string successCode)
    {
        OrderNum = orderNum;
        Active = active;
        Type = type;
        ClientType = ScriptGrammar.ParseList(clientType, '$');
        StartEventNum = startEventNum;
        FailEventNum = failEventNum;
        Conditions = ScriptGrammar.ParseConditions(conditions);
        SuccessRitual = new RitualData(successCode);
    }

    public int OrderNum;
    /// <summary>Only orders with 1 here enter a day's list.</summary>
    public int Active;
    /// <summary>0 one-time, 1 repeatable, 2 filler, 3 the extra order of even days.</summary>
    public int Type;
    public List<int> ClientType;
    public int StartEventNum;
    public int FailEventNum;
    public List<List<StatScript>> Conditions;
    public RitualData SuccessRitual;
}
