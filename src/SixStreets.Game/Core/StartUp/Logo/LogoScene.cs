namespace SixStreets.Game.Core;

/// <summary>The first thing on screen: the workshop's mark, while the title is got ready behind it.</summary>
public sealed class LogoScene : Scene
{
    readonly Layer mark = new("Logo");

    public LogoScene() : base("Logo Scene")
    {
        Add(mark);
        StartInOrder(mark.Host(new CompanyLogoController()));
    }
}
