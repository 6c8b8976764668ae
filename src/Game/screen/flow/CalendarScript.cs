using System.Numerics;
using Candlewick.Engine;
using Candlewick.Game.State;

namespace Candlewick.Game.Screen;

/// <summary>The wall calendar: one cross per calendar day, one tax mark per week and the loan's due-day marker.</summary>
public sealed class CalendarScript : Component
{
    /// <summary>One cross per calendar day, in day order: day d is entry d − 1.</summary>
    public List<GameObject> Crosses = [];

    /// <summary>One tax mark per week: week w is entry w − 1.</summary>
    public List<GameObject> Nalogs = [];

    /// <summary>The debt marker, moved onto the cross of the day the loan falls due.</summary>
    public Transform? Dolg;

    protected override void OnEnable() => SetCalendar();

    public void SetCalendar()
    {
        for (var i = 0; i < Crosses.Count; i++) Crosses[i].SetActive(CalendarLayout.CrossShown(i, GameManager.CalendarDayNum));
        for (var w = 0; w < Nalogs.Count; w++) Nalogs[w].SetActive(CalendarLayout.TaxMarkShown(w, GameManager.DayNum, GameManager.CalendarDayNum));
        if (Dolg == null) return;
        var due = CalendarLayout.DebtCross(GameManager.CalendarDayNum, GameManager.CreditMoney, GameManager.CreditDays, Crosses.Count);
        if (due is int index)
        {
            var cross = Crosses[index].Transform.LocalPosition;
            Dolg.LocalPosition = new Vector3(cross.X, cross.Y, 0f);
        }
        Dolg.GameObject.SetActive(due != null);
    }
}
