namespace SixStreets.Game.Progression;

// Directing taps: the board covers the game, and a copy of one button on it passes the tap on to the real one.
public sealed partial class TutorialPlus
{
    const string HeldTarget = "GFX";
    const double LastTapSeconds = 1;

    /// <summary>The screen's height over its width below which the mission card's buttons are copied smaller.</summary>
    const float TallScreen = 1.7777778f;

    IReadOnlyList<DirectData> currentDirectDatas = [];
    Node?[] currentTargetButtons = [];

    /// <summary>Either the wait for the next step, or the watch over the target of the step that shows.</summary>
    Routine? directWait;

    public IReadOnlyList<Direct> directList { get; } = Direct.LoadFromCsv();

    /// <summary>The step that the direct in play shows next.</summary>
    public int currentDirectStep { get; private set; }

    public void DoDirect(string directName)
    {
        currentDirectDatas = directList.FirstOrDefault(direct => direct.DirectName == directName)?.directData
            ?? currentDirectDatas;
        currentTargetButtons = TargetsOf(directName) ?? currentTargetButtons;
        currentDirectStep = 0;
        ClearScreen();
        Layout.blackBoard.Active = true;
        PlayDirect(0);
    }

    public void PlayDirect(int step)
    {
        if (step >= currentTargetButtons.Length)
        {
            PlayNextEntry();
            return;
        }
        CheckSpecialAction(step);
        PointAtTarget(step);
    }

    public void AddCurrentStep(int add) => currentDirectStep += add;

    /// <summary>A hold on a house has lasted long enough. The house hears of the press through its copy.</summary>
    public void TempButtonClickEvent(Node tempButton, int step)
    {
        if (Layout.blackBoard.Copy?.Original == tempButton)
            AfterDirectedTap(step);
    }

    void PointAtTarget(int step)
    {
        if (currentTargetButtons[step] is not { } target || !IsThere(target))
        {
            Log.Error($"The tutorial has nothing on the screen to point at in step {step} of entry {playTutorStep}, and ends.");
            ClearScreen();
            SetIsFreeMode(true);
            return;
        }
        target.Parent?.GetAbove<ScrollView>()?.CentreOn(target);
        var copy = Layout.blackBoard.PointAt(target, currentDirectDatas[step]);
        CheckSpecialButton(copy);
        if (copy.Name != HeldTarget)
            copy.Clicked += () => AfterDirectedTap(step);
        directWait = StartRoutine(Watch(target, step));
    }

    /// <summary>
    /// A list or a street may be rebuilt under the copy, and its slot then holds the successor, if there is one. A dialog may
    /// close under it.
    /// </summary>
    IEnumerable<Wait> Watch(Node target, int step)
    {
        yield return Wait.Until(() => !IsThere(target));
        PointAtTarget(step);
    }

    /// <summary>
    /// Whether the target is there to be pressed: alive, in a part of the screen that is active, and in no dialog that is closed
    /// or closing. The tap before should have opened that dialog, and may not have: with no house, the staff lesson's Go opens
    /// none. The target itself may be hidden, for its copy shows it.
    /// </summary>
    static bool IsThere(Node target) =>
        target is { IsAlive: true, Parent.ActiveInTree: true }
        && target.Ancestry.Select(node => node.Get<IDialog>()).OfType<IDialog>().All(OpenDialogs.TopFirst.Contains);

    void CheckSpecialButton(Lookalike copy)
    {
        switch (copy.Name)
        {
            case "OK Button":
                copy.Original.Interactable = false;
                break;
            case HeldTarget:
                longPressTip.Active = true;
                break;
            case "Lollipop Button":
                (copy.Original as PriceButton)?.Show(ResourceCode.Lollipops, "FREE".Tr());
                break;
            case "Get Reward Button" or "GoToButton":
                copy.Zoom = Math.Min(1, Stage.Size.Y / Stage.Size.X / TallScreen);
                break;
        }
    }

    /// <summary>The real button has had its tap by now, and may have started another tutorial.</summary>
    void AfterDirectedTap(int step)
    {
        if (Layout.blackBoard.Copy is not { } copy)
            return;
        if (copy.Original is not Pressable)
            Log.Error($"The tutorial's target {copy.Original} has no button.");
        if (copy.Name != "Staff")
            LogEventMissionDetail();
        RemoveCopy();
        AddCurrentStep(1);
        double delay = currentDirectDatas.ElementAtOrDefault(currentDirectStep)?.DelayTime ?? LastTapSeconds;
        directWait = DelayAction(delay, () => PlayDirect(currentDirectStep));
        CheckOnClickSpecialAction(step);
    }

    void RemoveCopy()
    {
        directWait?.Stop();
        Layout.blackBoard.Clear();
    }
}
