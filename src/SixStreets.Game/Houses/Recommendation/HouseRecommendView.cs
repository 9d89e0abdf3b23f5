namespace SixStreets.Game.Houses;

/// <summary>The bubble over a for-sale sign: a combo's houses and what they give.</summary>
public sealed class HouseRecommendView : SpeechBubble
{
    /// <summary>How far the middle of the widest bubble can be from the middle of the screen.</summary>
    const float Leeway = 150;

    public HouseRecommendView(ComboData? combo) : base(gap: 6)
    {
        (Name, TapsPassThrough) = ("Recommendation", true);
        recommendation = [.. combo?.members.Select(member => new BuildingComboMember(member, 180, 150)) ?? []];
        if (combo == null)
        {
            Add(new Label(TextStyles.Body, "RECOMMEND_NOTHING").Sized(520));
            return;
        }
        Add(new Row(4) { BuildingComboMember.Joined(recommendation) }.Sized(Math.Max(520, recommendation.Count * 226)));
        Add(new Label(TextStyles.Small.Colored(Theme.Enough), combo.i2EffectDes).Named("Effect"));
    }

    public List<BuildingComboMember> recommendation { get; }

    /// <summary>Pops up with its tail on a canvas point and its body kept on the screen.</summary>
    public void PopUpAt(Vector2 point)
    {
        CanvasPosition = point with { X = Math.Clamp(point.X, -Leeway, Leeway) };
        Tail.X = point.X - CanvasPosition.X;
        this.Scaled(0.6f).ScaleTo(1, 0.2, Ease.OutBack);
    }
}
