/*
 * Keeps the type buttons in the order of the AddType calls. A tap calls
 * DecoInfoController.ShowType, which comes back through OnClickSelect to move the light.
 */
namespace SixStreets.Game.Houses;

/// <summary>The decoration shop's page, with a button for each type.</summary>
public sealed class DecoPnaelController() : Controller<DecoPnaelController, DecoShopLayout>(new())
{
    readonly List<DecoTypeButton> buttons = [];

    public void AddType(int typeId, Sprite? icon)
    {
        buttons.Add(new DecoTypeButton(typeId, icon));
        Layout.types.Add(buttons[^1].Growing());
    }

    /// <summary>Lights one button, and no other.</summary>
    public void OnClickSelect(int index)
    {
        // The index is the type minus 1, so type 3 lights buttons[2]; this relies on types being
        // added from 1 upwards.
        foreach (var (place, button) in buttons.Index())
            button.IsOn = place == index;
    }
}

public sealed class DecoTypeButton(int typeId, Sprite? icon)
    : TabButton($"Deco Type {typeId}", $"DECO_TYPE_NAME_{typeId}", icon: icon ?? Icons.Load("tab_deco"))
{
    public override void Invoke() => ClickSound.After(() => DecoInfoController.Instance.ShowType(typeId));
}
