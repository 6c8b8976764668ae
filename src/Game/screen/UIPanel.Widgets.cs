using System.Collections;
using Candlewick.Engine;
using Candlewick.Engine.UI;

namespace Candlewick.Game.Screen;

// Small widgets for owned artifacts: the charms and tools, the wall calendar, and the summons artifact
// that carries the summons counter and fades in when the story hands it over.
public sealed partial class UIPanel : Component
{
    public const float ARTIFACT_SUMMONS_FADE = 0.2f;

    public GameObject? Kompas;
    public GameObject? FlakonInvisible;
    public GameObject? Fuflofon;
    public GameObject? RedPill;

    /// <summary>
    /// The summons artifact: its picture, with a canvas group that fades it and its digits together. It sits
    /// in the display with the other widgets and draws in the display's own order, except while it breaks.
    /// </summary>
    public Image? ArtifactSummons;

    public void FuflofonVisible(bool visible) => Fuflofon?.SetActive(visible);

    public void CalendarVisible(bool visible) => Calendar?.GameObject.SetActive(visible);

    public void FlakonInvisibleVisible(bool visible) => FlakonInvisible?.SetActive(visible);

    public void KompasVisible(bool visible) => Kompas?.SetActive(visible);

    public void RedPillVisible(bool visible) => RedPill?.SetActive(visible);

    public void ArtifactSummonsVisible(bool visible)
    {
        if (ArtifactSummons == null) return;
        if (visible)
        {
            SetSummonsAlpha(1f);
            ArtifactSummons.GameObject.SetActive(true);
        }
        else
        {
            SetSummonsAlpha(0f);
            ArtifactSummons.GameObject.SetActive(false);
        }
    }

    /// <summary>Fades the summons artifact in over a fifth of a second, counted in physics steps.</summary>
    public IEnumerator IArtifactSummonsVisible()
    {
        if (ArtifactSummons == null) yield break;
        ArtifactSummons.GameObject.SetActive(true);
        var elapsed = 0f;
        SetSummonsAlpha(0f);
        while (elapsed < ARTIFACT_SUMMONS_FADE)
        {
            yield return Wait.FixedStep;
            elapsed += Time.FixedDeltaTime;
            SetSummonsAlpha(Math.Min(1f, elapsed / ARTIFACT_SUMMONS_FADE));
        }
    }

    private void SetSummonsAlpha(float alpha)
    {
        if (ArtifactSummons == null) return;
        ArtifactSummons.Color = ArtifactSummons.Color.WithAlpha(alpha);
        var group = ArtifactSummons.GetComponent<CanvasGroup>();
        if (group != null) group.Alpha = alpha;
    }
}
