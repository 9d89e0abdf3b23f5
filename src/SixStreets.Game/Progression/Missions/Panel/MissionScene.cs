namespace SixStreets.Game.Progression;

/// <summary>The picture at the top of a mission's card: somebody from the village says what is wanted.</summary>
public sealed class MissionScene : Box
{
    const float GroundHeight = 36;

    public readonly Label description, topTitleBar, titleTextWithId;

    readonly Figure speaker = new(Rigs.Person);
    readonly Image house = new(), tree = new("Textures/Props/Props_round_tree");
    readonly SpeechBubble bubble;

    public MissionScene()
    {
        var kind = new Pill(tone: Tone.Header).Named("Kind");
        var number = new Pill(tone: Tone.Reward).Named("Number");
        (topTitleBar, titleTextWithId) = (kind.Label, number.Label);
        description = new Label(TextStyles.Body.Wrapped()).Named("Description");
        bubble = new SpeechBubble { description }.Sized(660);
        bubble.Tail.Anchored(Anchors.Left).Pivoted(Anchors.Top).At(2, 0).Rotation = -90;
        this.With(
            new SceneFrame().Stretched(),
            tree.Floating().Anchored(Anchors.Bottom, 20, GroundHeight + 14),
            house.Floating().Anchored(Anchors.BottomRight, -50, GroundHeight - 4),
            speaker.Floating().Anchored(Anchors.BottomLeft, 170, GroundHeight),
            bubble.Floating().Anchored(Anchors.Right, -32),
            new Row(Theme.SmallGap) { kind, number }.InCorner(Anchors.TopLeft, 22));
    }

    /// <param name="room">From 0 to 2: how many condition rows the card has left over, whose height the scene takes.</param>
    public void Cast(string skin, int houseType, int room)
    {
        if (speaker.Skin != skin || speaker.Clip == null)
            speaker.Set(figure => figure.Skin = skin).Play("Char0000_Idle01_Front");
        speaker.Scaled(0.86f + 0.22f * room);
        house.Active = tree.Active = room >= 2;
        house.Sprite = HouseController.Instance.GetHouseImageByBuildingId(houseType, stage: 1);
        bubble.Y = room >= 2 ? 150 : room == 1 ? 10 : -20;
    }
}
