namespace SixStreets.Engine.Scenes;

/// <summary>
/// A whole screen's tree, declared by its constructor. Nothing in it wakes before the constructor has finished.
/// </summary>
public abstract class Scene : Node
{
    readonly List<Behaviour> listed = [];

    protected Scene(string name) : base(name) => Stretch = Axes.Both;

    /// <summary>
    /// Lists controllers in the order in which they are created and get their first frame. One on a hidden node is created
    /// too, but gets its first frame when first shown. One that has no node yet is put on the scene itself.
    /// </summary>
    protected void StartInOrder(params ReadOnlySpan<Behaviour> controllers)
    {
        foreach (var controller in controllers)
        {
            if (!controller.IsAttached)
                Add(controller);
            controller.Order = listed.Count;
            listed.Add(controller);
        }
    }

    internal void Wake()
    {
        foreach (var controller in listed)
        {
            controller.Create();
            controller.Refresh();
        }
        WakeBehaviours();
    }
}
