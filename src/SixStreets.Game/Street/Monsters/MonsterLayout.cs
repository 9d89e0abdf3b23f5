/*
 * Builds one monster's view: a tappable figure and a health bar in one body, which the smoke and
 * hit effects join too. RunEnemy binds the button and drives the figure and the bar.
 */
namespace SixStreets.Game.Street;

/// <summary>One monster: a point at its feet. The street shows it at twice this size.</summary>
public sealed class MonsterLayout : Node
{
    public readonly Figure enemySkeleton;
    public readonly Bar hpBarImage = new(Tone.Danger, 28) { Name = "Health", Value = 1 };
    public readonly Button button = new("Hit Button");

    readonly Node body;

    public MonsterLayout(string rig) : base("Monster")
    {
        enemySkeleton = new Figure(rig);
        button.Add(enemySkeleton.Anchored(Anchors.Bottom));
        // This half scale and the Scaled(2) of FloorMonsters.Adopt cancel out, so the button
        // covers 230 by 250 on the street.
        Add(body = new Node { button.Sized(230, 250).Anchored(Anchors.Bottom), hpBarImage.Sized(160).At(0, 262) }.Scaled(0.5f));
    }

    public void ShowArrival() => Effects.Smoke(body).At(0, 90);

    public void ShowBlow() => Effects.Hit(body).At(Scatter.Around(45), 120 + Scatter.Around(35));
}
