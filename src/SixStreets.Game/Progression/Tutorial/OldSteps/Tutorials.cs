namespace SixStreets.Game.Progression;

/// <summary>
/// The older tutorial: its node's children are its steps, of which one shows at a time. The play scene does not hold it, for
/// the message box is silent until it has been finished.
/// </summary>
public sealed class Tutorials : Singleton<Tutorials>
{
    public const string StepKey = "tutorial";

    IReadOnlyList<Node> tutorials = [];

    public int tutorialStep { get; private set; } = 1;

    public static bool IsUnfinished => Preferences.GetInt(StepKey) > 0;

    /// <summary>Shows one step alone, without saving it.</summary>
    public void Tutortial(int index)
    {
        Log.Info($"index = {index}");
        foreach (var (place, step) in tutorials.Index())
            step.Active = place == index;
        if (index < tutorials.Count)
            tutorialStep = index;
    }

    /// <summary>Moves to a step and saves it. Step 0 or less is the end.</summary>
    public void DoTutortial(int step)
    {
        Log.Info($"Do step = {step}");
        Tutortial(tutorialStep = Math.Max(step, 0));
        if (step <= 0)
            Log.Info("Tutorial Finish !!");
        Preferences.SetInt(StepKey, tutorialStep);
    }

    protected override void OnCreated()
    {
        tutorials = Node.Children;
        int saved = Preferences.GetInt(StepKey);
        if (!Preferences.HasKey(StepKey))
            DoTutortial(1);
        else if (saved == 8)
            DoTutortial(9);
        else
            Tutortial(tutorialStep = saved == 13 ? 14 : Math.Max(saved, 0));
    }
}
