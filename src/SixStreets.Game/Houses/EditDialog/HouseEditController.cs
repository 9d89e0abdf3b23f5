namespace SixStreets.Game.Houses;

/// <summary>An empty dialog that is kept for editing a house. Nothing opens it.</summary>
public sealed class HouseEditController() : DialogController<HouseEditController, DialogFrame>(new("House Edit Dialog"))
{
    public void OpenDialog()
    {
        if (IsClosed)
            Show();
    }
}
