using Candlewick.Engine;
using Candlewick.Engine.UI;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Activities;

public sealed partial class GrowPanel
{
    /// <summary>One cell of the seed grid: the seed's picture on a toggle; an empty cell shows a bare slot.</summary>
    public sealed class SeedCell : Component
    {
        public Toggle? Toggle;
        public Image? Picture;
        public GrowPanel? Panel;

        private int _num;

        public int Num => _num;

        protected override void Awake() => Toggle?.OnValueChanged.AddListener(SetDescription);

        /// <summary>Shows seed <paramref name="seed"/>, or an empty slot for 0.</summary>
        public void SetItem(int seed)
        {
            _num = seed;
            Toggle?.SetIsOnWithoutNotify(false);
            if (Toggle != null) Toggle.Interactable = seed > 0;
            if (Picture == null) return;
            Picture.Picture = seed > 0 ? (GM.CanvasGame as Screen.GameCanvas)?.GetSprite("INGREDIENT_GROW_" + seed) : null;
            Picture.GameObject.SetActive(seed > 0);
        }

        // The cell turned on chooses its seed while the panel shows; the one turned off by it stays quiet.
        private void SetDescription(bool isOn)
        {
            if (isOn && _num > 0 && Panel is { GameObject.ActiveInHierarchy: true }) Panel.SetDescription(_num, true);
        }
    }
}
