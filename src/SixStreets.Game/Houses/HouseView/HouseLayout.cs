namespace SixStreets.Game.Houses;

/// <summary>One house with all that may stand on or around it. Heights count from the bottom edge of its picture.</summary>
public sealed class HouseLayout : Node
{
    /// <summary>How far above its picture's bottom edge a house stands.</summary>
    public const float BaseLine = 12;

    /// <summary>The walkers' line, from the bottom edge of the picture.</summary>
    const float Road = FloorLayout.WalkersLine - FloorLayout.HouseLine + BaseLine;

    public static readonly Vector2 PictureSize = new(340, 380);

    public readonly Image GFX = new() { Name = "GFX", Size = PictureSize };
    public readonly Bar holdBar = new(Tone.Reward, 34) { Name = "Hold Bar" };
    public readonly ComboGlow comboBuffAnimation = new();
    public readonly Image breakEffect = new("Houses/broken") { Name = "Break Effect" };
    public readonly BuildingSite site = new();
    public readonly BuildDust buildUpObj = new();
    public readonly WhiteFlag flagObj = new();
    public readonly Bar hpPanel = new(Tone.Danger, 30) { Name = "Life Bar" };
    public readonly EarnBubble houseEarnDialog = new();

    /// <summary>A point in front of the roof, from which earnings rise.</summary>
    public readonly Node earnAnimation = new("Earn Animation");

    /// <summary>A step behind the walkers, as the next house's queue stands in front.</summary>
    public readonly StaffView StaffObj = new();

    public readonly Node staffRarityFx = Effects.Twinkle(280).Named("Staff Rarity");

    /// <summary>The feet of the monster in front of the house.</summary>
    public readonly EnemyViewLayout enemyView = new();

    public readonly Node moveArrowObj = new Row(190) { Icons.Image("arrow_left", 72), Icons.Image("arrow_right", 72) };

    /// <summary>Points at the house whose dialog is open.</summary>
    public readonly Image arrowObj = Icons.Image("arrow_down", 72).Named("Marker");

    /// <summary>The house's own menu. The dialog has taken its place, so nothing shows it.</summary>
    public readonly SpeechBubble MenuList = new() { Name = "Menu List" };

    public readonly KitButton infoButton = Buttons.Icon("info"), staffButton = Buttons.Icon("tab_staff");
    public readonly KitButton moveButton = Buttons.Icon("move"), cancelButton = Buttons.Icon("bin");

    /// <summary>On the kerb, where nobody stands in front of it.</summary>
    readonly Pill level = new(tone: Tone.Header, height: 44) { Name = "Level" };

    readonly Node smoke = Effects.ChimneySmoke();
    readonly Node comboBadge = Icons.Image("buff", 52).Named("Combo Badge");
    BuidingUpgrade? look;
    int shownLevel;

    public HouseLayout()
    {
        Size = PictureSize;
        MenuList.Add([new Row(Theme.SmallGap) { infoButton, staffButton }, new Row(Theme.SmallGap) { moveButton, cancelButton }]);
        level.Add(comboBadge.Floating().Anchored(Anchors.Left, -40).Hidden());
        GFX.Add([smoke.Anchored(Anchors.TopLeft), holdBar.Sized(200).Anchored(Anchors.Bottom, y: 170).Hidden()]);
        Add([
            comboBuffAnimation.Anchored(Anchors.Bottom),
            GFX.Anchored(Anchors.Bottom).Hidden(),
            breakEffect.Hidden(),
            staffRarityFx.At(0, -30).Hidden(),
            level.Anchored(Anchors.Bottom, y: Road - 34).Hidden(),
            site.Hidden(),
            buildUpObj.Anchored(Anchors.Bottom, y: BaseLine),
            flagObj.Anchored(Anchors.Bottom, 110, 0).Hidden(),
            StaffObj.Anchored(Anchors.Bottom, y: Road + 74).Hidden(),
            enemyView.Anchored(Anchors.Bottom, y: Road).Hidden(),
            hpPanel.Sized(200).Anchored(Anchors.Bottom, y: 220).Hidden(),
            earnAnimation.Anchored(Anchors.Bottom, y: 200).Hidden(),
            moveArrowObj.Named("Move Arrows").At(0, -50).Hidden(),
            arrowObj.Anchored(Anchors.Top, y: -20).Hidden(),
            MenuList.Anchored(Anchors.Bottom, y: 110).Hidden(),
            houseEarnDialog.Anchored(Anchors.Top, y: -64).Hidden(),
        ]);
    }

    /// <summary>Whether the house is earning, which its chimney shows.</summary>
    public bool IsAtWork
    {
        get => smoke.Alpha > 0;
        set => smoke.Alpha = value ? 1 : 0;
    }

    /// <summary>A house in view answers a new level with a hop, and a new look with more.</summary>
    public void ShowLook(BuidingUpgrade? stage, int houseLevel)
    {
        if (GFX.Active && stage != look)
            Celebrate();
        else if (GFX.Active && houseLevel != shownLevel)
            Bounce(0.08f);

        (look, GFX.Sprite, shownLevel, smoke.Active) = (stage, stage?.Sprite, houseLevel, stage?.Chimney != null);
        WriteLevel();
        if (stage?.Chimney is { } chimney)
            smoke.At(chimney.X, -chimney.Y);
    }

    public void FitToSlot(int slot)
    {
        StaffObj.X = FloorLayout.StaffOffsets[slot];
        site.FitToSlot(slot);
    }

    public void WriteLevel() => level.Text = LevelCaption.Of(shownLevel);

    public void ShowCombo(bool isMember)
    {
        comboBuffAnimation.Active = comboBadge.Active = isMember;
        level.Tone = isMember ? Tone.Reward : Tone.Header;
    }

    /// <summary>Shows or hides the house itself, and what only a finished house has.</summary>
    public void ShowBuilding(bool stands)
    {
        GFX.Active = level.Active = earnAnimation.Active = stands;
        if (stands)
            return;
        houseEarnDialog.Active = false;
        ShowCombo(false);
    }

    public void Celebrate()
    {
        Bounce(0.45f);
        Effects.Burst(this).At(0, -40);
    }

    /// <summary>Answers the pointer.</summary>
    public void Lift(bool lifted) => GFX.ScaleTo(lifted ? 1.03f : 1, 0.12, Ease.Out);

    void Bounce(float squash) =>
        GFX.Set(picture => picture.Scale = new(1 + squash / 2, 1 - squash)).ScaleTo(1, 0.9, Ease.OutElastic);
}
