/*
 * Converts the garden between its live dictionary and snapshot text; Write and Read must agree on
 * part order, since parts carry no names. Read fills a new dictionary, so a throw midway lets
 * DaySnapshot reject the day with the live garden untouched.
 */
using Candlewick.Engine.Services;

namespace Candlewick.Game.State;

/// <summary>The garden field of the day snapshot: "bed#ingredient#type#time#grown#watering" per bed, ";" between beds.</summary>
internal static class GardenText
{
    public static string Write(OrderedDictionary<int, GrowIngredient> garden)
    {
        var text = string.Join(";", garden.Select(bed => string.Join("#",
            InvariantNumber.Format(bed.Key),
            InvariantNumber.Format(bed.Value.IngredientNum),
            InvariantNumber.Format(bed.Value.IngredientType),
            InvariantNumber.Format(bed.Value.TimeBeforeGrewUp),
            StoredText.Flag(bed.Value.GrewUp),
            InvariantNumber.Format(bed.Value.Fertilizer))));
        // A garden without beds needs a marker: the snapshot's reader drops empty parts, which
        // would shift each later field one position.
        return text.Length == 0 ? StoredText.EMPTY : text;
    }

    public static OrderedDictionary<int, GrowIngredient> Read(string[] items)
    {
        var garden = new OrderedDictionary<int, GrowIngredient>();
        foreach (var item in items)
        {
            var p = item.Split('#');
            // Parts beyond the sixth are ignored.
            if (p.Length < 6) throw new TableFormatException($"garden bed '{Log.Quote(item)}' has {p.Length} of 6 parts");
            var planting = new GrowIngredient(ScriptGrammar.ParseInt(p[1]), ScriptGrammar.ParseInt(p[2]),
                ScriptGrammar.ParseFloat(p[3]), ScriptGrammar.ParseInt(p[4]) > 0, ScriptGrammar.ParseFloat(p[5]));
            // Beds compare as parsed numbers, so "7" and "07" collide and the day is rejected.
            if (!garden.TryAdd(ScriptGrammar.ParseInt(p[0]), planting)) throw new TableFormatException($"garden bed {Log.Quote(p[0])} is repeated");
        }
        return garden;
    }
}
