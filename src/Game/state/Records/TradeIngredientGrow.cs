namespace Candlewick.Game.State;

/// <summary>One row of the seeds table.</summary>
public sealed class TradeIngredientGrow
{
    public TradeIngredientGrow(int num, int ingredientNum, int cost, int time)
    {
        Num = num;
        IngredientNum = ingredientNum;
        Cost = cost;
        Time = time;
    }

    public int Num;
    /// <summary>The ingredient the seed grows into.</summary>
    public int IngredientNum;
    public int Cost;
    /// <summary>Growth steps until ripe.</summary>
    public int Time;
}
