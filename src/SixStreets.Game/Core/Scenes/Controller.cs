namespace SixStreets.Game.Core;

/// <summary>A feature's one controller, attached to the layout that it fills.</summary>
public abstract class Controller<TSelf, TLayout> : Singleton<TSelf>
    where TSelf : Controller<TSelf, TLayout>
    where TLayout : Node
{
    protected Controller(TLayout layout)
    {
        Layout = layout;
        layout.Add(this);
    }

    public TLayout Layout { get; }
}
