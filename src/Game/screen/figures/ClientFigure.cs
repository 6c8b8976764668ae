using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.Rendering;

namespace Candlewick.Game.Screen;

/// <summary>
/// The town's client figures, one per client kind: figure k plays kind k. A figure is a kinematic body
/// with its body animator on the first child ("Go", "Idle" and the story's "Up", "Down", "Hit") and the
/// picture below it, whose own animator drops the face on "Fail". Pictures are "Client_k_&lt;pose&gt;".
/// </summary>
public static class ClientFigure
{
    public const int FIGURES = Scenes.Art.ClientArt.KINDS;
    public const float WIDTH = 1.92f;
    public const float HEIGHT = 3.6f;
    public const int GO_FRAMES = 4;
    public const float GO_FRAME_TIME = 0.15f;
    public const float FAIL_TIME = 1.5f;
    public const int FIRST_STEP_SOUND = 31;
    public const int LAST_STEP_SOUND = 38;

    /// <summary>Figures that only the story sends; they keep no favourites.</summary>
    public static readonly int[] StoryFigures = [23, 65, 66, 75];

    /// <summary>The template of figure <paramref name="num"/>: its kind, favourites and how to build it.</summary>
    public static ClientPrefabScript Template(int num) => Configure(new ClientPrefabScript(), num);

    /// <summary>A new figure <paramref name="num"/>, facing right, standing.</summary>
    public static GameObject Build(int num) => Build($"Client_{num}", num, pose => PoseName(num, pose), null);

    /// <summary>
    /// A new street figure, facing right, standing, that wears the look it is dressed in: its clips name
    /// bare poses, which <paramref name="look"/> turns into the pictures of the figure it plays.
    /// </summary>
    public static GameObject BuildPasser(PasserLook look) => Build("Passer", 0, pose => pose, look.Source);

    private static GameObject Build(string name, int num, Func<string, string> pose, Func<string, Picture>? source)
    {
        var root = new GameObject(name);
        root.AddComponent<Rigidbody2D>();
        var client = Configure(root.AddComponent<ClientPrefabScript>(), num);
        var body = new GameObject("Body", root);
        body.AddComponent<NPCAnimScript>().Steps = [.. Enumerable.Range(FIRST_STEP_SOUND, LAST_STEP_SOUND - FIRST_STEP_SOUND + 1)];
        client.ClientAnimator = BodyAnimator(body, pose);
        var picture = new GameObject("Figure", body);
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.Size = new Vector2(WIDTH, HEIGHT);
        picture.AddComponent<VisualAnimationTarget>().Source = source;
        client.ClientHeadAnimator = FaceAnimator(picture, pose);
        root.AddComponent<FigureSorting>();
        return root;
    }

    // Favourite chalk colours are the bought ones, 2 to 9 (plain white chalk would reward everyone), and
    // records 1 to 5; spread so that neighbours differ, with some clients caring for neither.
    private static ClientPrefabScript Configure(ClientPrefabScript client, int num)
    {
        var story = StoryFigures.Contains(num);
        client.ClientTypes = [num];
        client.FavoriteColorNum = story || num % 7 == 6 ? 0 : 2 + num * 5 % 8;
        client.FavoriteMusicNum = story || num % 4 == 3 ? 0 : 1 + num * 3 % 5;
        client.Factory = () => Build(num);
        return client;
    }

    private static Animator BodyAnimator(GameObject body, Func<string, string> pose)
    {
        var animator = body.AddComponent<Animator>();
        animator.AddState("Idle", Still(pose, "Idle"));
        var go = new AnimationClip("Go", loop: true) { Length = GO_FRAMES * GO_FRAME_TIME };
        go.SetFrames("Figure", [.. Enumerable.Range(0, GO_FRAMES).Select(f => (f * GO_FRAME_TIME, pose(GoPose(f))))]);
        // The feet land on the frames with the legs apart.
        go.AddEvent(0f, nameof(NPCAnimScript.Step)).AddEvent(2 * GO_FRAME_TIME, nameof(NPCAnimScript.Step));
        animator.AddState("Go", go);
        foreach (var still in StillPoses) animator.AddState(still, Still(pose, still));
        foreach (var state in new[] { "Idle", "Go", "Up", "Down", "Hit" }) animator.AddAnyStateTransition(state, state);
        return animator;
    }

    private static readonly string[] StillPoses = ["Up", "Down", "Hit"];

    private static string GoPose(int frame) => $"Go_{frame}";

    /// <summary>The poses a figure shows crossing the street: standing, then its walk.</summary>
    public static readonly string[] WalkPoses = ["Idle", .. Enumerable.Range(0, GO_FRAMES).Select(GoPose)];

    /// <summary>The picture of figure <paramref name="num"/> in <paramref name="pose"/> ("Idle", "Go_0"...).</summary>
    public static string PoseName(int num, string pose) => $"Client_{num}_{pose}";

    /// <summary>Every picture figure <paramref name="num"/> shows.</summary>
    public static IEnumerable<string> PictureNames(int num) => [.. WalkPoses.Select(pose => PoseName(num, pose)), .. StillPoses.Select(pose => PoseName(num, pose))];

    private static AnimationClip Still(Func<string, string> pose, string still) => new AnimationClip(still).SetFrames("Figure", (0f, pose(still)));

    // The fallen face is the flinching pose held a moment; the standing picture comes back before the clip ends.
    private static Animator FaceAnimator(GameObject picture, Func<string, string> pose)
    {
        var animator = picture.AddComponent<Animator>();
        animator.AddState("Calm");
        var fail = new AnimationClip("Fail") { Length = FAIL_TIME + 0.1f };
        fail.SetFrames("", (0f, pose("Hit")), (FAIL_TIME, pose("Idle")));
        animator.AddState("Fail", fail);
        animator.AddAnyStateTransition("Fail", "Fail");
        animator.AddExitTransition("Fail", "Calm");
        return animator;
    }
}
