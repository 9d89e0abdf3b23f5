namespace SixStreets.Game.Core;

/// <summary>A screen-sized slot in a scene's draw order.</summary>
public sealed class Layer : Node
{
    public Layer(string name) : base(name) => Stretch = Axes.Both;

    /// <summary>Puts a controller's layout on this layer and hands the controller on, for the scene's list.</summary>
    public T Host<T>(T controller) where T : Behaviour
    {
        Add(controller.Node);
        return controller;
    }
}
