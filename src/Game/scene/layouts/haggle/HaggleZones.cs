using System.Globalization;
using Candlewick.Engine;
using Candlewick.Game.Activities;
using W = Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes.Layouts.Haggle;

/// <summary>
/// The marks on the haggling bar: coin zones, the richer the narrower, and the finish mark near the right
/// end. Each zone is narrower than the distance a hit zone moves away less the arrow's width, so a hit
/// zone always leaves the arrow, and narrower than the spacing between zones, so no two ever overlap.
/// </summary>
public static class HaggleZones
{
    /// <summary>
    /// The zones on the bar by type: the first level shows the two single-coin zones only. More would leave a
    /// hit zone too often with no free place on the bar.
    /// </summary>
    public static readonly int[] TYPES = [1, 1, 2, 3];

    private const string ZONE_PICTURE = "UI_Slider_Fill";

    public static float Width(int type) => type switch
    {
        1 => 56f,
        2 => 40f,
        _ => 22f,
    };

    // Brighter the richer: copper, brass, gold.
    private static readonly Color[] Tints =
    [
        new(0.85f, 0.6f, 0.45f, 1f),
        new(1f, 0.85f, 0.6f, 1f),
        new(1f, 1f, 0.75f, 1f),
    ];
    private static readonly Color FinishTint = new(0.25f, 0.55f, 0.3f, 1f);
    private static readonly Color Gain = new(0.1f, 0.48f, 0.13f, 1f);

    public static HaggleScript Zone(GameObject bar, int type)
    {
        var width = Width(type);
        var zone = W.Node("Haggle_" + type, bar, 0f, 0f, width, TradingGameLayout.ZONE_HEIGHT);
        zone.Tag = HaggleScript.TAG;
        W.Picture(zone, ZONE_PICTURE, sliced: true, tint: Tints[type - 1]);
        W.Picture(W.Node("Coin", zone, 0f, 52f, 34f + 4f * type, 34f + 4f * type), "Coin");
        var gain = W.Text("Gain", zone, 0f, -52f, 80f, 36f, 28f);
        gain.Value = "+" + type.ToString(CultureInfo.InvariantCulture);
        gain.Color = Gain;
        TradingGameLayout.Trigger(zone, new System.Numerics.Vector2(width, TradingGameLayout.ZONE_HEIGHT));
        var script = zone.AddComponent<HaggleScript>();
        script.HaggleType = type;
        return script;
    }

    public static void Finish(GameObject bar, float x)
    {
        var finish = W.Node("HagglingFinish", bar, x, 0f, 36f, TradingGameLayout.ZONE_HEIGHT);
        finish.Tag = ArrowHaggling.FINISH_TAG;
        W.Tint(finish, FinishTint);
        W.Picture(W.Node("Scales", finish, 0f, 56f, 48f, 48f), "Scales");
        TradingGameLayout.Trigger(finish, new System.Numerics.Vector2(36f, TradingGameLayout.ZONE_HEIGHT));
    }
}
