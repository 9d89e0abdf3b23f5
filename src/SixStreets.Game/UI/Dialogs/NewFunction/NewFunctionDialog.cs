namespace SixStreets.Game.UI;

/// <summary>Tells a player who never had the lesson that a house opens when it is held.</summary>
public sealed class NewFunctionDialog() : DialogController<NewFunctionDialog, NewFunctionLayout>(new())
{
    public void OpenDialog()
    {
        if (IsClosed)
            Show();
    }

    protected override void OnCreated() => Layout.ok.Bind(CloseDialog);
}
