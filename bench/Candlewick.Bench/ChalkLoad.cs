using System.Diagnostics;
using System.Numerics;
using Candlewick.Engine.Backend;
using Candlewick.Engine.RaylibBackend;
using Candlewick.Game.Activities;
using Candlewick.Game.Activities.Ritual;
using Candlewick.Game.Scenes;
using Candlewick.Game.Screen;
using Candlewick.Game.State;
using Candlewick.Testing;
using Raylib_cs;
using Camera = Candlewick.Engine.Camera;
using Color = Raylib_cs.Color;
using RL = Raylib_cs.Raylib;
using Scene = Candlewick.Engine.Scene;

namespace Candlewick.Bench;

/// <summary>
/// A ritual table covered in chalk, in a real window: a new game is begun, the player stands at the
/// table, and short scribbled strokes are laid on the board a few a frame until it holds the number asked
/// for, while the window keeps drawing. Prints the frame time at every hundred strokes; a renderer that
/// cannot take the load fails here rather than in a player's long session. The bare form draws as many
/// strokes' worth of small triangles straight with Raylib-cs, the same way into a picture of the frame,
/// to tell a fault of ours from the graphics driver's.
/// </summary>
internal static class ChalkLoad
{
    public const string ARGUMENT = "--chalk-load";
    public const string BARE = "bare";

    private const int STROKES_PER_FRAME = 4;
    private const int POINTS = 5;
    private const float STEP = 0.15f;
    private const int MEASURED_FRAMES = 30;
    // A stroke of five points comes to 24 triangles in our line renderer.
    private const int TRIANGLES_PER_STROKE = 24;
    private const float SIZE = 12f;

    public static int Run(int strokes)
    {
        using var platform = new RaylibPlatform();
        platform.Window.Open(new WindowOptions(1280, 720, "chalk", VSync: false, Resizable: false));
        var game = HeadlessGame.Boot(new HeadlessOptions { Seed = 7, Display = platform });
        game.ClickObject("PlayButton");
        game.ClickObject("Slot1");
        if (!game.RunUntil(() =>
            {
                if (GameManager.GameState != GameManager.States.Game) game.Tap("Escape");
                return GameManager.GameState == GameManager.States.Game && !GameManager.ControlBlocked;
            }, 30))
        {
            Console.Error.WriteLine("chalk load: the first day did not start");
            return 1;
        }

        var screen = (GameCanvas)GameManager.CanvasGame!;
        var ritual = screen.RitualPanel!;
        GameManager.RoomType = GameManager.RoomTypes.Ritual;
        Camera.Main!.Transform.Position = new Vector3(GameScene.RITUAL_POSITION, -10f);
        GameManager.RitualStart = true;
        ritual.GameObject.SetActive(true);
        ritual.StartOrder();
        game.Step();
        // The first drawing chosen as the book chooses it, so the board takes chalk.
        var type = ritual.MagicCircles[0].CircleType;
        GameManager.SelectedCircleType = type;
        GameManager.DrawedCircles.TryAdd(type, []);
        GameManager.CurrentDrawCircles[type] = 0;
        ritual.StartDrawCircle();
        game.StepSeconds(1);

        var random = new Random(7);
        var centre = ritual.CircleBoard!.Transform.Position;
        var points = new Vector2[POINTS];
        var clock = new Stopwatch();
        var laid = 0;
        while (laid < strokes)
        {
            for (var i = 0; i < STROKES_PER_FRAME && laid < strokes; i++, laid++)
            {
                Scribble(random, new Vector2(centre.X, centre.Y), points);
                var stroke = Scene.Current!.Instantiate(ritual.ChalkStrokeTemplate!, ritual.CircleBoard.Transform).GetComponent<DrawWithMouse>()!;
                stroke.Panel = ritual;
                stroke.SetLine();
                stroke.SetPoints(points);
                stroke.SetEndLine(true);
                if ((laid + 1) % 100 == 0) Measure(game, clock, laid + 1);
            }
            game.Step();
        }
        Console.WriteLine($"chalk load: {strokes} strokes drawn");
        return 0;
    }

    // A short stroke wandering from a point inside the drawable disc, as a player scribbles.
    private static void Scribble(Random random, Vector2 centre, Vector2[] points)
    {
        var radius = CircleVariants.RADIUS * MathF.Sqrt(random.NextSingle());
        var angle = random.NextSingle() * MathF.Tau;
        var at = centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var heading = random.NextSingle() * MathF.Tau;
        for (var p = 0; p < points.Length; p++)
        {
            points[p] = at;
            heading += (random.NextSingle() - 0.5f) * 1.2f;
            at += STEP * new Vector2(MathF.Cos(heading), MathF.Sin(heading));
        }
    }

    private static void Measure(HeadlessGame game, Stopwatch clock, int count)
    {
        clock.Restart();
        game.Step(MEASURED_FRAMES);
        Console.WriteLine($"chalk load: {count} strokes, {clock.Elapsed.TotalMilliseconds / MEASURED_FRAMES:0.00} ms a frame");
    }

    public static int RunBare(int strokes)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.InitWindow(1280, 720, "chalk, bare");
        var target = RL.LoadRenderTexture(1280, 720);
        var random = new Random(7);
        var corners = new Vector2[strokes * TRIANGLES_PER_STROKE];
        for (var i = 0; i < corners.Length; i++) corners[i] = new Vector2(random.Next(340, 940), random.Next(60, 660));
        for (var shown = 0; shown <= strokes; shown += STROKES_PER_FRAME)
        {
            RL.BeginTextureMode(target);
            RL.ClearBackground(Color.DarkBlue);
            for (var s = 0; s < shown; s++)
            {
                Rlgl.CheckRenderBatchLimit(TRIANGLES_PER_STROKE * 3);
                Rlgl.Begin(DrawMode.Triangles);
                Rlgl.Color4ub(240, 235, 220, 255);
                for (var t = 0; t < TRIANGLES_PER_STROKE; t++)
                {
                    var at = corners[s * TRIANGLES_PER_STROKE + t];
                    Rlgl.Vertex2f(at.X, at.Y);
                    Rlgl.Vertex2f(at.X, at.Y + SIZE);
                    Rlgl.Vertex2f(at.X + SIZE, at.Y + SIZE);
                }
                Rlgl.End();
            }
            RL.EndTextureMode();
            RL.BeginDrawing();
            RL.DrawTextureRec(target.Texture, new Rectangle(0, 0, 1280, -720), Vector2.Zero, Color.White);
            RL.EndDrawing();
            if (shown % 100 == 0) Console.WriteLine($"chalk load, bare: {shown} strokes, {shown * TRIANGLES_PER_STROKE * 3} vertices a frame");
        }
        RL.UnloadRenderTexture(target);
        RL.CloseWindow();
        Console.WriteLine($"chalk load, bare: {strokes} strokes drawn");
        return 0;
    }
}
