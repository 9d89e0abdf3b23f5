namespace SixStreets.Game.Progression;

/// <summary>The picture at the top of a mission's card: somebody from the village says what is wanted.</summary>
public sealed class MissionScene : Box
{
    const float GroundHeight = 36;

    public readonly Label description, topTitleBar, titleTextWithId;

    readonly Figure speaker = new(Rigs.Person);
    readonly Image house = new(), tree = new("Textures/Props/Props_round_tree");
    readonly SpeechBubble bubble;
    int roomArrangedFor = -1;

    public MissionScene()
    {
        var kind = new Pill(tone: Tone.Header).Named("Kind");
        var number = new Pill(tone: Tone.Reward).Named("Number");
        (topTitleBar, titleTextWithId) = (kind.Label, number.Label);
        description = new Label(TextStyles.Body.Wrapped()).Named("Description");
        bubble = new SpeechBubble { description }.Floating();
        this.With(
            new SceneFrame().Stretched(),
            tree.Floating().Anchored(Anchors.Bottom, 20, GroundHeight + 14),
            house.Floating().Anchored(Anchors.BottomRight, -50, GroundHeight - 4),
            speaker.Floating().Anchored(Anchors.BottomLeft, 170, GroundHeight),
            bubble,
            new Row(Theme.SmallGap) { kind, number }.InCorner(Anchors.TopLeft, 22));
    }

    /// <param name="room">From 0 to 2: how many condition rows the card has left over, whose height the scene takes.</param>
    public void Cast(string skin, int houseType, int room)
    {
        if (speaker.Skin != skin || speaker.Clip == null)
            speaker.Set(figure => figure.Skin = skin).Play("Char0000_Idle01_Front");
        speaker.Scaled(room == 0 ? 0.95f : 1.15f);
        house.Active = tree.Active = room > 0;
        house.Sprite = HouseController.Instance.GetHouseImageByBuildingId(houseType, stage: 1);
        house.Scaled(room >= 2 ? 1.15f : 0.85f);
        if (room != roomArrangedFor)
            PlaceBubble(roomArrangedFor = room);
    }

    /// <summary>Over the speaker's head where there is sky enough, and otherwise beside it.</summary>
    void PlaceBubble(int room)
    {
        if (room >= 2)
        {
            bubble.Sized(900).Anchored(Anchors.Bottom, 0, 490);
            bubble.Tail.Anchored(Anchors.Bottom, -280, -30).Rotation = 0;
        }
        else
        {
            bubble.Sized(650).Anchored(Anchors.BottomRight, -28, room == 1 ? 330 : 170);
            bubble.Tail.Anchored(Anchors.BottomLeft).Pivoted(Anchors.Top).At(10, 62).Rotation = -90;
        }
    }
}
