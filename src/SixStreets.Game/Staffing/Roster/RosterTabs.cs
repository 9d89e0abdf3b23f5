namespace SixStreets.Game.Staffing;

/// <summary>The staff page's first tab: the way to the gacha, over a card for everybody who is hired.</summary>
public sealed class HiredTabLayout : Column
{
    public readonly GachaBanner gachaBanner = new GachaBanner().With(LockCover.Block("Gacha"));
    public readonly LongList<StaffItemManager> list = new(() => new(), StaffRowLayout.RowHeight);
    public readonly Label emptyNote = new Label(TextStyles.Note, "STAFF_NOBODY_HIRED").Covering(Theme.Gap);

    public HiredTabLayout() : base(Theme.SmallGap) =>
        this.Stretched().With(gachaBanner, list.Named("Hired List").Growing(), emptyNote);
}

/// <summary>The shown village's guard post, over those who could take it.</summary>
public sealed class GuardianTabLayout : Column
{
    public readonly SecurityBannerController securityBanner = new();
    public readonly LongList<SecurityStaffItem> list = new(() => new(), StaffRowLayout.RowHeight);
    public readonly Label emptyNote = new Label(TextStyles.Note, "STAFF_GUARD_HINT").Covering(Theme.Gap);

    public GuardianTabLayout() : base(Theme.SmallGap) =>
        this.Stretched().With(securityBanner, list.Named("Guard List").Growing(), emptyNote);
}
