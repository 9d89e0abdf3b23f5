/*
 * Gives the decoration tests a common start and hides the taps behind buying, dragging, confirming
 * and restarting. Most checks find a copy by its node name and go through Copy, which also demands
 * that there is exactly one.
 */
namespace SixStreets.Game.Tests;

/// <summary>A town of two streets, and the gestures that the decoration tests share.</summary>
public abstract class DecoTest : TownTest
{
    protected const int Tree = 1, Bench = 13, Lamp = 14;

    protected DecoTest()
    {
        Shortcuts.OpenStreets(player, 2);
        Shortcuts.EmptyStreets();
    }

    protected static DecoInfoController Catalogue => DecoInfoController.Instance;

    /// <summary>
    /// Ids count from 1 and the list from 0, so the tree with id 1 is entry 0.
    /// </summary>
    protected static DecoInfo Deco(int id) => Catalogue.decoInfos[id - 1];

    protected static List<Node> Copies(int id) => [.. Sight.FindAll($"Decoration {id}")];

    protected static Node Copy(int id) => Assert.Single(Copies(id));

    /// <summary>
    /// A point 90 above the middle of the street, with x measured from its centre. The street must
    /// be in the current village.
    /// </summary>
    protected static Vector2 Above(int street, float x) => Town.FloorOf(street)!.Layout.CanvasBounds.Centre + new Vector2(x, 90);

    protected static void AssertStands(int id, int street, float x, string layer = "DecoList Front")
    {
        var copy = Copy(id);
        Assert.Equal((street, layer), (copy.GetAbove<Floor>()?.Street, copy.Parent!.Name));
        Assert.Equal(x, copy.X, 0.5f);
        // Taller copies sit higher so that Y - Height / 2 stays at -308: a height of 128 gives
        // -244, and 200 gives -208.
        Assert.Equal(-244 + (copy.Height - 128) / 2, copy.Y);
    }

    /// <summary>
    /// Adds exactly the price first, so a balance that was empty is empty again afterwards. The new
    /// copy then waits on the board in edit mode.
    /// </summary>
    protected void Buy(int id)
    {
        Game.AddResource(Deco(id).buyType, Deco(id).price, isBonus: true);
        Tap("Lower/Deco", 0.1);
        Tap($"Deco Type {Deco(id).type}", 0.1);
        Tap($"Deco Item {id}/Buy Button", 0.1);
    }

    protected void DragTo(int id, Vector2 point)
    {
        player.Drag(Copy(id).CanvasBounds.Centre, point);
        player.Wait(0.4);
    }

    protected void Control(params string[] buttons) => Array.ForEach(buttons, button => Tap($"Props Menu/{button} Button", 0.1));

    protected void StartEditing()
    {
        Tap("Sub Menu Button", 0.2);
        Tap("Sub Menu/Deco Button", 0.1);
    }

    protected void OpenTab(string tab)
    {
        Tap("Lower/Deco", 0.1);
        Tap(tab, 0.1);
    }

    /// <summary>
    /// What prepare writes to the preferences is there when the new run loads them.
    /// </summary>
    protected void Restart(Action? prepare = null)
    {
        player.Restart(prepare);
        player.Wait(0.2);
    }
}
