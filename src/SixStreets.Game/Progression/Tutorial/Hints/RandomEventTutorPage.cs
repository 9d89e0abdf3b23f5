namespace SixStreets.Game.Progression;

/// <summary>The help page that ends the lesson on random events.</summary>
public sealed class RandomEventTutorPage() : DialogController<RandomEventTutorPage, RandomEventTutorLayout>(new())
{
    public void OpenDialog()
    {
        if (IsClosed)
            Show();
    }

    protected override void OnCreated() => Layout.ok.Bind(CloseDialog);

    protected override void OnClosing() => TutorialPlus.Instance.SetIsFreeMode();
}
