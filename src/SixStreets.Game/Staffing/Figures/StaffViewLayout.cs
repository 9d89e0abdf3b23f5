namespace SixStreets.Game.Staffing;

/// <summary>A person on a street, whose feet are 50 below the node, with two bars and a button overhead.</summary>
public class StaffViewLayout : Node
{
    /// <summary>Stamina; for the guard, hit points.</summary>
    public readonly Bar bar;

    /// <summary>The queue fills it while a customer is served.</summary>
    public readonly Bar serveClientBar;

    /// <summary>Wakes a tired worker, or gets a beaten guard up again.</summary>
    public readonly KitButton securityButton;

    protected StaffViewLayout() : base("Staff Figure")
    {
        Add(bar = new Bar(height: 24) { Value = 1 }.Named("Stamina").Sized(84).At(0, 132));
        Add(serveClientBar = new Bar(Tone.Reward, 24).Named("Service").Sized(84).At(0, 158).Hidden());
        Add(securityButton = Buttons.Icon("clock", Tone.Reward, Theme.Target).Named("Wake Up").At(0, 168).Hidden());
        securityButton.Icon.Sprite = Sprites.Load("Staff/wake");
        securityButton.Swaying(8, 1.2);
    }

    public Figure spineStaff { get; private set; } = new(Rigs.Person);

    public void RenewRealSpineStaff(Figure? figure)
    {
        spineStaff.Hidden().Destroy();
        Add(spineStaff = (figure ?? StaffObjController.spineStaffObj()).At(0, -50).Scaled(0.5f));
        spineStaff.SendToBack();
    }
}
