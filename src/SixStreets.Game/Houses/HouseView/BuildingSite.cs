namespace SixStreets.Game.Houses;

public enum SiteWork { Construction, Demolition, Repair }

/// <summary>The works on a slot, with the time that they have left and the button that speeds them up.</summary>
public sealed class BuildingSite : Node
{
    const float ButtonWidth = 264;

    public readonly KitButton AccButton =
        Buttons.Action("HOUSE_SPEED_UP", "hourglass").Compact(ButtonWidth).Named("Acceleration");

    /// <summary>Full when the work has just begun, and empty when it is done.</summary>
    public readonly Bar fillTimeImg = new(Tone.Reward) { Name = "Time Left" };

    readonly Image picture = new();

    public BuildingSite() : base("Site")
    {
        Size = HouseLayout.PictureSize;
        Add([
            picture.Anchored(Anchors.Bottom),
            fillTimeImg.Sized(240).Anchored(Anchors.Bottom, y: -22),
            AccButton.Anchored(Anchors.Bottom, y: 196),
        ]);
    }

    /// <summary>On the plot that reaches under the side buttons, moves the button and the time bar just clear of them.</summary>
    public void FitToSlot(int slot)
    {
        float reach = FloorLayout.SlotX(slot) + ButtonWidth / 2 + Theme.SmallGap;
        AccButton.X = fillTimeImg.X = Math.Min(0, FloorLayout.ClearRight - reach);
    }

    public void Open(SiteWork work, bool popsUp)
    {
        Active = true;
        picture.Sprite = Sprites.Load(work switch
        {
            SiteWork.Construction => "Houses/site",
            SiteWork.Demolition => "Houses/site_demolish",
            _ => "Houses/site_repair",
        });
        if (popsUp)
            picture.Set(works => works.Scale = new(1.1f, 0.2f)).ScaleTo(1, 0.45, Ease.OutBack);
    }

    public void ShowTime(TimeSpan left, TimeSpan length) =>
        (fillTimeImg.Value, fillTimeImg.Text) = ((float)(left / length), TimeText.SecondToTimer(Math.Ceiling(left.TotalSeconds)));
}
