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
        if (currentTargetButtons[step] is not { IsAlive: true } target)
        {
            Log.Error($"The tutorial has nothing to point at in step {step} of entry {playTutorStep}, and ends.");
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

    /// <summary>A list or a street may be rebuilt under the copy. Its slot then holds the successor, if there is one.</summary>
    IEnumerable<Wait> Watch(Node target, int step)
    {
        yield return Wait.Until(() => !target.IsAlive);
        PointAtTarget(step);
    }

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
