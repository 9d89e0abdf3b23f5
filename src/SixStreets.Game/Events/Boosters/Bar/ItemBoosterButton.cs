namespace SixStreets.Game.Events;

/// <summary>Fires a booster, and then shows its cool-down.</summary>
public sealed class ItemBoosterButton : Button
{
    const float Side = 124;

    readonly Image buttonImage = new Image().Sized(Side, Side);
    readonly Image slider = new Image("Boosters/cool_down") { FillMode = FillMode.Upward }.Named("Slider").Sized(Side, Side);
    readonly Label timeText = new Label(TextStyles.SmallOnColor).Named("Time").Sized(Side + 6).Anchored(Anchors.Bottom, 0, 2);
    readonly Node timeRemain;
    Routine? countDown;

    public ItemBoosterButton(BoosterData booster) : base($"Booster Button {booster.Id}")
    {
        data = booster;
        timeRemain = new Node("Time Remain") { slider, timeText }.Covering().Hidden();
        this.Sized(Side, Side).With(buttonImage, timeRemain);
        Bind(() => BoosterController.Instance.Booster(booster.Id));
    }

    public BoosterData data { get; }

    public void UpdateData()
    {
        buttonImage.Sprite = data.ButtonSprite;
        if (data.Id == BoosterData.PartyTime && TutorialPlus.Existing is { tutorFinished: false } tutorial)
            tutorial.boosterDirect2TargetButtons[0] = this;
    }

    /// <summary>Takes no taps for so long; with no time left it is ready at once.</summary>
    /// <param name="owner">Runs the count-down, which must go on while the bar is hidden.</param>
    public void CoolDown(Behaviour owner, float seconds)
    {
        countDown?.Stop();
        countDown = owner.StartRoutine(CountDownBooster(seconds));
    }

    IEnumerable<Wait> CountDownBooster(double time)
    {
        ShowReady(false);
        for (double left = time; left > 0; left--)
        {
            // The hours do not wrap: a clock that was set back can ask for days.
            timeText.Text = TimeText.HoursMinutesAndSeconds((long)left);
            slider.Fill = (float)(left / time);
            yield return Wait.Seconds(1);
        }
        ShowReady(true);
    }

    void ShowReady(bool ready) => (Interactable, timeRemain.Active) = (ready, !ready);
}
