namespace SixStreets.Game.Houses;

/// <summary>One of a street's three slots. It answers the pointer only in build mode and move mode.</summary>
public sealed partial class DragHandle : PointerHandler
{
    readonly Image image;

    static DragHandle() => Statics.OnReset(() => (isActive, lifted, endParent) = (false, null, null));

    public DragHandle(Image image, HousePosition position)
    {
        // Building here pays for the house that was chosen.
        (this.image, Position, Enabled, Spends) = (image, position, false, true);
        image.Name = $"P {position.Street} {position.Slot}";
        Click = _ => OnPointerClick();
        ListenForDrags();
    }

    /// <summary>Whether move mode is on.</summary>
    public static bool isActive { get; set; }

    public HousePosition Position { get; }

    /// <summary>The house on the slot, be it finished or not.</summary>
    public House? House => Node.Children.LastOrDefault(child => child.IsAlive)?.Get<House>();

    public void EnableContruct(bool isEnable)
    {
        bool inviting = isEnable && House == null;
        (image.Tint, image.TakesTaps) = (inviting ? Color.White : Color.Clear, inviting);
    }

    public void EnableMove(bool isEnable) => image.TakesTaps = isEnable;

    /// <summary>Builds the chosen type here.</summary>
    public void OnPointerClick()
    {
        var town = HouseController.Instance;
        if (isActive || House != null || town.houseToBuidingIndex < 0)
            return;

        town.buidings[town.houseToBuidingIndex].CountCopy();
        town.CreateHouses(Position);
        town.PayReadyBuildPrice();
        town.EnableContruct(false, -1);
        SoundController.Instance.PlayFX(Sfx.Building);
        if (Tutorials.IsUnfinished)
            Tutorials.Existing?.DoTutortial(5);
    }

    protected override void OnCreated() => EnableContruct(false);

    protected override void OnEnabled() => StartRoutine(Beckon());

    /// <summary>The marker of a free plot breathes for as long as it shows.</summary>
    IEnumerable<Wait> Beckon()
    {
        do
        {
            yield return Wait.Step;
            image.Scale = new(image.Tint.A > 0 ? 1 + 0.025f * (float)Math.Sin(Clock.Elapsed * 5) : 1);
        }
        while (Enabled);
        image.Scale = Vector2.One;
    }
}
