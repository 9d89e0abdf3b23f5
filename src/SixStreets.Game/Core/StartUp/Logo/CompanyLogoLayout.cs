/*
 * Builds the logo screen with the emblem at scale 0 and the maker's name at alpha 0, so the mark
 * stays unseen until Appear runs; CompanyLogoController then calls Rehearse and Leave.
 */
namespace SixStreets.Game.Core;

public sealed class CompanyLogoLayout : Backdrop
{
    readonly Node mark, emblem, maker;

    public CompanyLogoLayout() : base(Theme.Panel) => this.Named("Company Logo").Stretched().Add(
        mark = new Column(Theme.LargeGap)
        {
            (emblem = new Image("Core/workshop").Scaled(0)),
            (maker = new Label(TextStyles.Headline, "LOGO_MAKER") { Alpha = 0 }),
        }.At(0, 60));

    public void Appear()
    {
        emblem.ScaleTo(1, 0.6, Ease.OutBack, delay: 0.1);
        maker.FadeTo(1, 0.5, delay: 0.6);
    }

    public void Rehearse()
    {
        var rehearsal = new Rehearsal();
        Add(rehearsal);
        // Behind the emblem and at its place, so that the emblem covers the samples.
        rehearsal.SendToBack();
        rehearsal.CanvasPosition = emblem.CanvasPosition;
        rehearsal.CallLater(1, rehearsal.Destroy);
    }

    public void Leave(double delay) => mark.Set(node => node.FadesAsOne = true).FadeTo(0, 0.45, Ease.In, delay);
}
