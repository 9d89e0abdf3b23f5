namespace SixStreets.Game.Houses;

/// <summary>A lollipop with the level that earns it. It glitters and shakes while it can be claimed.</summary>
public sealed class LevelRewardButton : Box
{
    public readonly KitButton button = Buttons.Tile("", "lollipop").Named("Level Reward Button").Sized(150, 166);

    readonly Node bling = Effects.Twinkle(200).Floating().Scaled(0.7f).At(0, 40);
    readonly Animator animator;

    public LevelRewardButton()
    {
        this.With(button, bling);
        animator = Add(new Animator("Idle").Loop("Shake", 1.5, Shake));
    }

    public void Show(string level, bool canClaim)
    {
        (button.Text, button.Tone, bling.Active) = (level, canClaim ? Tone.Reward : Tone.Plain, canClaim);
        Rotation = 0;
        animator.Play(canClaim ? "Shake" : "Idle");
    }

    void Shake(float progress) => Rotation = 8 * MathF.Sin(progress * 6 * MathF.Tau) * Math.Max(0, 1 - 2 * progress);
}
