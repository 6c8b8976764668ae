/*
 * Checks the loaded content tables against what the game's code relies on, with no game running.
 * Each test walks the tables, gathers complaints as text in its own list and hands that list to
 * Lint.Clean in its last step, so one run can name several bad rows. The first test covers loading
 * and the raw bytes of the data files, the second the shape of each order, the third the presence
 * of fixed numbers, and the fourth the contents of particular orders. They share only the loaded
 * tables and the story graph, and can run in any order.
 */
using Candlewick.Game.State;

namespace Candlewick.Game.Tests.Content;

/// <summary>The tables load cleanly, every number the game fixes is there, and the orders are well formed.</summary>
public sealed class TableLintTests : ContentLintTest
{
    // The story's own orders besides those the game places itself: Wren's offer and the epilogue.
    private static readonly int[] StoryOrders = [407, 408];

    /// <summary>
    /// The most ingredient 5 may cost: a price of 20 passes and 21 is reported.
    /// </summary>
    private const int STARTING_MONEY = 20;

    [Fact]
    public void The_content_loads_with_no_error_or_warning_and_fills_every_table()
    {
        // The loader's complaints are copied into a new list, so the problems added below don't
        // end up among them.
        var problems = new List<string>(C.Complaints);
        (string Table, int Rows)[] tables =
        [
            ("orders", C.Orders.Count), ("answers", C.Answers.Count), ("ingredients", C.Ingredients.Count),
            ("seeds", C.Seeds.Count), ("magic circles", C.Circles.Count), ("artifacts", C.Artifacts.Count),
            ("statuses", C.Statuses.Count), ("endings", C.Endings.Count), ("localization", C.Texts.Count),
        ];
        // A table with no rows could load without complaint, so emptiness is reported separately.
        problems.AddRange(tables.Where(t => t.Rows == 0).Select(t => $"the {t.Table} table is empty"));
        problems.AddRange(new[] { "en_US", "ru_RU" }.Where(l => !C.Languages.Contains(l)).Select(l => $"no {l} column in the localization"));
        // The outer check keeps a message with an empty list of numbers from being added when each
        // ingredient has a property.
        if (C.Ingredients.Values.Any(i => i.Properties.Count == 0))
            problems.Add("ingredients without properties: " + string.Join(", ", C.Ingredients.Values.Where(i => i.Properties.Count == 0).Select(i => i.IngredientNum)));
        foreach (var file in Directory.EnumerateFiles(Path.Combine(C.Root, "data"), "*.txt"))
        {
            // Raw bytes are needed here, because reading the file as text could drop a byte-order
            // mark and hide which line ends it has.
            var bytes = File.ReadAllBytes(file);
            var name = Path.GetFileName(file);
            if (bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF) problems.Add($"{name} starts with a byte-order mark");
            // A line feed is wrong at the start of the file or without a carriage return before
            // it; a carriage return is wrong at the end of the file or without a line feed after
            // it. The index tests come first, so neither neighbour is read outside the array. In
            // "a\nb" the complaint names byte 1, while "a\r\n" passes. The loop stops at a file's
            // first bad line end, so a wholly converted file gives one message instead of one per
            // line.
            for (var i = 0; i < bytes.Length; i++)
                if (bytes[i] == (byte)'\n' && (i == 0 || bytes[i - 1] != (byte)'\r') || bytes[i] == (byte)'\r' && (i + 1 == bytes.Length || bytes[i + 1] != (byte)'\n'))
                {
                    problems.Add($"{name}: a line end other than CR LF at byte {i}");
                    break;
                }
        }
        Lint.Clean(problems, "loading the content");
    }

    [Fact]
    public void Every_order_row_is_well_formed()
    {
        var problems = new List<string>();
        // Orders that the code or the story places itself; the pools must not draw them as well.
        var fixedOrders = StoryGraph.CodeOrders.Concat(StoryOrders).ToHashSet();
        foreach (var (num, order) in C.Orders)
        {
            void Problem(string what) => problems.Add($"order {num}: {what}");
            if (fixedOrders.Contains(num) && order.Active != 0) Problem("a fixed order must have active 0, or the pools draw it too");
            // Only types 0 to 3 have a pool below, so an active order of another type would never
            // come up.
            if (order.Active == 1 && order.Type is < 0 or > 3) Problem($"type {order.Type} is never drawn");
            if (order.ClientType.Count == 0) Problem("no client kind");
            foreach (var kind in order.ClientType.Where(k => k is < 0 or > StatCodeRules.LAST_FIGURE)) Problem($"client kind {kind} outside 0-{StatCodeRules.LAST_FIGURE}");
            if (order.StartEventNum <= 0) Problem("no start event");
            // Conditions come in groups, flattened here because each must be valid whichever group
            // it stands in. The rule check returns null for a good condition and the reason for a
            // bad one.
            foreach (var c in order.Conditions.SelectMany(g => g))
                if (StatCodeRules.Condition(c, C) is { } bad) Problem($"condition {c}: {bad}");
            var ritual = order.SuccessRitual;
            // An order is held to one of two shapes. A ritual needs a known circle, creatures, a
            // fail event and properties that some ingredient carries; a dialog-only order must
            // leave creatures, circle and properties empty.
            if (StoryGraph.IsRitualOrder(order))
            {
                if (!C.Circles.ContainsKey(ritual.Circle)) Problem($"circle {ritual.Circle} has no book");
                if (ritual.Creature.Count == 0 || ritual.Creature.Any(t => t <= 0)) Problem("a ritual needs creature types above 0");
                if (order.FailEventNum <= 0) Problem("a ritual order needs a fail event");
                if (ritual.Invisible is not (0 or 1)) Problem($"invisibility {ritual.Invisible} is neither 0 nor 1");
                foreach (var p in ritual.Properties.Where(p => !C.Ingredients.Values.Any(i => i.Properties.Contains(p)))) Problem($"property {p} is carried by no ingredient");
            }
            else if (ritual.Creature.Count > 0 || ritual.Circle != 0 || ritual.Properties.Count > 0)
                Problem("a dialog-only order names creatures, a circle or properties");
        }
        (int Type, int Least)[] pools = [(0, 60), (1, 10), (2, 10), (3, 6)];
        foreach (var (type, least) in pools)
        {
            // The minimum is inclusive: ten active orders of type 1 pass, nine are reported.
            var count = C.Orders.Values.Count(o => o.Active == 1 && o.Type == type);
            if (count < least) problems.Add($"{count} pool orders of type {type}, fewer than {least}");
        }
        Lint.Clean(problems, "orders table");
    }

    [Fact]
    public void Every_number_the_game_fixes_is_in_the_tables()
    {
        var problems = new List<string>();
        problems.AddRange(StoryGraph.CodeOrders.Concat(StoryOrders).Where(o => !C.Orders.ContainsKey(o)).Select(o => $"order {o} is missing"));
        // The range starts at 1214 and counts nine, so it covers 1214 to 1222.
        int[] events = [178, 1115, 1172, 1177, 1178, 1180, 1181, 1206, .. Enumerable.Range(1214, 9), 1225, 1227, 1228];
        problems.AddRange(events.Where(e => !C.EventExists(e)).Select(e => $"event {e} is missing"));
        int[] answers = [1560, 1561, 1563, 1569, 1576, 1582, 1583, 1589, 1593, 1594, 1598, .. Enumerable.Range(1600, 5), 1608];
        problems.AddRange(answers.Where(a => !C.Answers.ContainsKey(a)).Select(a => $"answer {a} is missing"));
        // The battle's answers belong to the events the battle shows.
        (int Answer, int Event)[] battle = [(1600, 1215), (1601, 1216), (1602, 1218), (1603, 1219), (1604, 1221), (1608, 1222), (1594, 1181)];
        // An answer missing from the table is skipped, since the check above has already reported
        // it.
        foreach (var (answer, eventNum) in battle)
            if (C.Answers.TryGetValue(answer, out var row) && row.EventNum != eventNum) problems.Add($"answer {answer} is under event {row.EventNum}, not {eventNum}");
        // Each answer that moves the story on is offered by the order of its phase; the lesson starts in the first order of day 1.
        (int Answer, int Order)[] phases = [(1569, 397), (1576, 398), (1598, 399), (1582, 400), (1583, 407), (1593, 394)];
        // An order without an entry in the graph's Owned map is skipped silently, so this finds
        // misplaced answers but not missing orders.
        foreach (var (answer, order) in phases)
            if (C.Answers.TryGetValue(answer, out var row) && Graph.Owned.TryGetValue(order, out var own) && !own.Contains(row.EventNum))
                problems.Add($"answer {answer} (event {row.EventNum}) is not among the events of order {order}");
        // Together with the next check this makes the endings exactly 1 to LAST_ENDING, with no
        // gaps and no extras.
        problems.AddRange(Enumerable.Range(1, StatCodeRules.LAST_ENDING).Where(e => !C.Endings.Contains(e)).Select(e => $"ending {e} is missing"));
        problems.AddRange(C.Endings.Where(e => e is < 1 or > StatCodeRules.LAST_ENDING).Select(e => $"ending {e} is not one the game has"));
        problems.AddRange(Enumerable.Range(1, 5).Where(c => !C.Circles.ContainsKey(c)).Select(c => $"circle book {c} is missing"));
        // The price is read only when the row was found, so a missing artifact and one costing
        // zero or less give the same message.
        problems.AddRange(ArtifactUses.Sold.Where(a => !C.Artifacts.TryGetValue(a, out var row) || row.Cost <= 0).Select(a => $"artifact {a} is sold by the shop and needs a price"));
        int[] statuses = [1, 2, 30, 31, 32, -1, -2, -45, -46];
        problems.AddRange(statuses.Where(s => !C.Statuses.ContainsKey(s)).Select(s => $"status {s} is missing"));
        Lint.Clean(problems, "fixed numbers");
    }

    [Fact]
    public void The_fixed_orders_are_what_the_game_expects_of_them()
    {
        var problems = new List<string>();
        // Gives null for a missing order, so the checks below pass over it instead of throwing.
        Orders? Get(int num) => C.Orders.TryGetValue(num, out var o) ? o : null;
        foreach (var num in new[] { 394, 395, 369, 370, 371, 378, 381, 396, 397, 399, 400, 402, 406, 407, 408 })
            if (Get(num) is { } o && StoryGraph.IsRitualOrder(o)) problems.Add($"order {num} must be dialog only");
        if (Get(301) is { } first)
        {
            if (!StoryGraph.IsRitualOrder(first) || first.SuccessRitual.Circle != 2) problems.Add("order 301 must be a ritual in circle 2, the book a new game owns");
            // The list must be exactly [5]; a second property would fail even with 5 present.
            if (!first.SuccessRitual.Properties.SequenceEqual([5])) problems.Add("order 301 must ask for property 5 alone");
        }
        // The conditions are joined so that the ingredient's fields are read only once it is
        // found; a missing row gives the same message as a wrong one.
        if (!C.Ingredients.TryGetValue(5, out var tutorial) || !tutorial.Properties.Contains(5) || tutorial.IngredientType is 2 or 3 || tutorial.Cost > STARTING_MONEY)
            problems.Add($"ingredient 5 must carry property 5, be on sale from the start and cost at most {STARTING_MONEY}");
        (int Order, int Start, int Success, int Fail, int[] Properties)[] battle =
        [
            (401, 0, 0, 0, [1, 6, 13, 2, 10]),
            (403, 1214, 1216, 1215, [4, 15, 3, 16, 8]),
            (404, 1217, 1219, 1218, [1, 7, 12, 13, 14]),
            (405, 1220, 1222, 1221, [5, 11, 2, 6, 10]),
        ];
        // The creature types of order 401, which the later battle orders may not use. If 401 is
        // missing the list is empty, and only the rule of one creature still applies to them.
        var warden = Get(401)?.SuccessRitual.Creature ?? [];
        foreach (var (num, start, success, fail, properties) in battle)
        {
            if (Get(num) is not { } o) continue;
            var r = o.SuccessRitual;
            if (!StoryGraph.IsRitualOrder(o)) { problems.Add($"order {num} must be a ritual"); continue; }
            // The comparison is by position, so the right properties in another order are reported
            // too.
            if (!r.Properties.SequenceEqual(properties)) problems.Add($"order {num} asks for {string.Join(";", r.Properties)}, the game fixes {string.Join(";", properties)}");
            // Only the properties of 401 are fixed here; its zeros in the table above are not
            // compared with anything.
            if (num == 401) continue;
            if (o.StartEventNum != start || r.Event != success || o.FailEventNum != fail)
                problems.Add($"order {num} must run {start} (request), {success} (success) and {fail} (fail)");
            if (r.Creature.Count != 1 || r.Creature.Intersect(warden).Any()) problems.Add($"order {num} needs one creature, not the Warden's");
            if (r.Invisible != 0) problems.Add($"order {num}'s creature must be visible");
        }
        Lint.Clean(problems, "fixed orders");
    }
}
