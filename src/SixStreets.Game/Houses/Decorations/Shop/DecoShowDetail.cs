/*
 * Finds the first decoration of a type whose condition is unmet, and shows how far the player has
 * come towards it. SetData searches only the catalogue's currentTypeDecoInfos, so that list must
 * hold the type before the call.
 */
namespace SixStreets.Game.Houses;

/// <summary>The box under the shop's list: the first decoration of a type that is still locked.</summary>
public sealed class DecoShowDetail(DecoDetailLayout layout) : Controller<DecoShowDetail, DecoDetailLayout>(layout)
{
    public void SetData(int typeId)
    {
        List<DecoInfo> conditioned =
            [.. DecoInfoController.Instance.currentTypeDecoInfos.Where(deco => deco.type == typeId && deco.condition != null)];
        var locked = conditioned.Find(deco => !DecoInfoController.CheckCondition(deco));
        // Of three decorations with conditions, the first unmet one fills the box; if all three
        // are met, only noNextDecoText shows; with none, the whole box hides.
        Layout.Active = conditioned.Count > 0;
        (Layout.next.Active, Layout.noNextDecoText.Active) = (locked != null, locked == null);
        if (locked is not { condition: { } condition })
            return;

        Layout.iconImg.Sprite = locked.iconSprite;
        Layout.nameText.Term = locked.name;
        Layout.descText.Text = MissionController.Instance.ReturnConditionDes(condition);
        Layout.progressBar.Show(condition.Achieved, condition.targetValue);
    }
}
