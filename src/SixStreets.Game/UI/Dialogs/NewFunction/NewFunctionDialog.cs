namespace SixStreets.Game.UI;

/// <summary>Tells the player where to find the shortcuts of the sub-menu.</summary>
public sealed class NewFunctionDialog() : DialogController<NewFunctionDialog, NewFunctionLayout>(new())
{
    public void OpenDialog()
    {
        if (IsClosed)
            Show();
    }

    protected override void OnCreated() => Layout.ok.Bind(CloseDialog);
}
