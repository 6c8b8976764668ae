namespace Candlewick.Game.State;

/// <summary>One row of the answers table; answer numbers are unique over the whole table.</summary>
public sealed class Answers
{
    public Answers(int eventNum, int answerNum, int nextEventNum, string conditions, string stats)
    {
        EventNum = eventNum;
        AnswerNum = answerNum;
        NextEventNum = nextEventNum;
        Conditions = ScriptGrammar.ParseConditions(conditions);
        Stats = ScriptGrammar.ParseSteps(stats);
    }

    public int EventNum;
    public int AnswerNum;
    /// <summary>The event shown after the answer when above 0.</summary>
    public int NextEventNum;
    public List<List<StatScript>> Conditions;
    public List<StatScript> Stats;
}
