namespace SixStreets.Game.Street;

/// <summary>The monster in front of an occupied house: a point at its feet, once it has run in.</summary>
public sealed class EnemyViewLayout : Node
{
    public readonly Figure enemyObj = new(Rigs.Monsters[0]);
    public readonly Button hitButton = new("Hit Button");

    public EnemyViewLayout() : base("Enemy View") => Add([enemyObj, hitButton.Sized(230, 250).Anchored(Anchors.Bottom)]);

    public void ShowBlow() => Effects.Hit(this).At(enemyObj.X, 120);
}
