namespace Candlewick.Engine.UI;

/// <summary>
/// Settings for a whole branch of controls: <see cref="Alpha"/> multiplies the alpha of everything
/// below (kept as written, clamped only when drawn), <see cref="Interactable"/> false makes the
/// controls below refuse input, and while <see cref="BlocksRaycasts"/> is set the pictures below take
/// the pointer (a shown full-screen fade then blocks everything under it); cleared, the pointer
/// passes through the branch. <see cref="IgnoreParentGroups"/> stops the groups above from counting.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The product of the alphas of the groups over an object (itself included).</summary>
    public static float AlphaOf(GameObject gameObject)
    {
        var alpha = 1f;
        for (var t = gameObject.Transform; t != null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is not { IsActiveAndEnabled: true }) continue;
            alpha *= group.Alpha;
            if (group.IgnoreParentGroups) break;
        }
        return alpha;
    }

    /// <summary>False when a group over the object (itself included) refuses input.</summary>
    public static bool AllowsInteraction(GameObject gameObject) => AllGroups(gameObject, static g => g.Interactable);

    /// <summary>False when a group over the object lets the pointer pass through.</summary>
    public static bool AllowsRaycasts(GameObject gameObject) => AllGroups(gameObject, static g => g.BlocksRaycasts);

    private static bool AllGroups(GameObject gameObject, Func<CanvasGroup, bool> test)
    {
        for (var t = gameObject.Transform; t != null; t = t.Parent)
        {
            var group = t.GameObject.GetComponent<CanvasGroup>();
            if (group is not { IsActiveAndEnabled: true }) continue;
            if (!test(group)) return false;
            if (group.IgnoreParentGroups) break;
        }
        return true;
    }
}
