namespace SixStreets.Game.Progression;

/// <summary>A window on the village that is being looked for, with the crew in front. Only a success lifts its mist.</summary>
public sealed class ExpeditionScene : StreetWindow
{
    public const float CrewSpacing = 280;

    /// <summary>Where the crew stands, above the window's lower edge.</summary>
    const float Feet = 22;

    const float CrewScale = 1.2f;

    public readonly Pill villageName = new Pill(icon: "compass", height: 64).Named("Village Name");

    readonly Image mist = new Image("Street/mist").Anchored(Anchors.Bottom, y: -Crop - 60);
    readonly Node gloom = new Backdrop(Theme.Silhouette.WithAlpha(0.25f)).Stretched();
    readonly Node cheer = new Node { Effects.Paper() }.Stretched();
    readonly Node crewSpot = new Node().Anchored(Anchors.Bottom, y: Feet);

    public ExpeditionScene() : base(height: 380)
    {
        LookOutOn(background, mist, ground, gloom, crewSpot, cheer);
        Add(villageName.InCorner(Anchors.TopLeft, 18));
    }

    public void Hold(Node crew) => crewSpot.Add(crew.Scaled(CrewScale));

    public void ShowWeather(ExpeditionMode mode)
    {
        cheer.Active = mode == ExpeditionMode.Success;
        gloom.Active = mode == ExpeditionMode.Fail;
        mist.Active = !cheer.Active;
    }
}
