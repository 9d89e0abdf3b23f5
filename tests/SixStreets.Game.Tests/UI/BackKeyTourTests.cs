/*
 * Opens the screens of the game one after another and leaves them with the back key alone. The
 * long tour checks the number of presses for each screen, and the other tests look at cases where
 * one thing covers another or a page must not be left yet. Presses go through Back, which waits
 * until the screen has settled, so that the next press is not lost on a dialog still in motion.
 */
namespace SixStreets.Game.Tests.UI;

/// <summary>The back key in the screens of the other subsystems.</summary>
public sealed class BackKeyTourTests : IDisposable
{
    readonly Player player = Player.Start(StartState.AtMission(14));

    public void Dispose() => player.Dispose();

    /// <summary>Twice round, since a dialog that was shut wrongly shows it only when it is next opened.</summary>
    [Fact]
    public void EveryScreenIsLeftInItsNumberOfPressesAndWorksAgainAfterwards()
    {
        var (hub, top) = (MainDialogController.Instance, UpperMenuController.Instance);
        // Each entry below pairs a way to open a screen with the presses that lead back to the
        // town: credits over settings take 2, one for each layer.
        Shortcuts.EmptyStreets();
        (int Presses, Action Open)[] screens =
        [
            (1, () => player.Hold("P 0 1/GFX")),
            (1, () => hub.OpenUseStaffDialog(AssignMode.House)),
            (1, () => hub.OpenStaffDetailsDialog(StaffsController.Instance.staffs[0])),
            (1, () => hub.OpenGetNewCharacter(0, HireResult.Duplicate)),
            (1, () => hub.OpenMaterialUnlockHouseDialog(3)),
            (1, () => hub.OpenMissionRewardDialog("1_1")),
            (1, () => hub.OpenAdsRewardDialog(11, null)),
            (1, () => hub.OpenInviteFriendDialog()),
            (1, () => hub.OpenCallBearPanel()),
            (1, () => hub.OpenRateApp()),
            (1, top.OnClickNotEnoughCoin),
            (1, top.OnClickNotEnoughLollipops),
            (1, top.OnClickNotEnoughMaterial3),
            (1, () => player.Tap("Street Info Button")),
            (1, () => player.Tap(RightBar.Mission)),
            (1, () => player.Tap(RightBar.Buffs)),
            (1, () => player.Tap("Upper UI/Rank Button")),
            (1, () => player.Tap("Village Name Button")),
            (2, () => player.Tap(RightBar.Gacha)),
            (2, () => player.TapEach("Sub Menu Button", "Sub Menu/News Button")),
            (2, () => player.TapEach("Setting Button", "Setting/Credits")),
        ];
        // The index runs on through both rounds of the 21 screens, so a failure at index 25 means
        // entry 4, counted from 0, on its second visit.
        foreach (var (index, (presses, open)) in screens.Concat(screens).Index())
        {
            open();
            player.Wait(0.7);
            // A dialog that was shut wrongly can come back without taking input, which shows here
            // in the second round.
            Assert.All(OpenDialogs.TopFirst, dialog => Assert.True(dialog.Frame.Interactable));
            for (int press = 0; press < presses; press++)
            {
                // Checked before each press, so a screen that closes too early fails as surely as
                // one that stays.
                Assert.False(Sanity.SeesTown, $"Screen {index} is gone after {press} presses.");
                Back();
            }
            Assert.True(Sanity.SeesTown, $"Screen {index} is still there:\n{Sight.Tree()}");
        }
    }

    [Fact]
    public void TheGachaPageSitsOutItsRevealAndThenGivesTheMusicBack()
    {
        var (page, sound) = (GachaPageController.Instance, SoundController.Instance);
        Shortcuts.FillWallet();
        player.TapEach(RightBar.Gacha, "Lollipop Gacha");
        Back();
        // The draw is still being revealed, so the press must leave the page open.
        Assert.True(page.IsFullyOpen);

        player.WaitUntil(() => GetNewCharacterDialogController.Instance.IsFullyOpen);
        Back();
        // The first press closes only the new character's dialog and the page's music plays on.
        // The main music returns with the second press, which closes the page.
        Assert.Equal(sound.gachaBGM, sound.audioSource.Clip);
        Back();
        Assert.Equal((true, sound.mainBGM[0]), (page.IsClosed, sound.audioSource.Clip));
    }

    [Fact]
    public void AWalkInOrAPreviewGoesBeforeWhatItCovers()
    {
        player.Tap("Upper UI/Rank Button");
        RewardPreviewController.Instance.Open(Sight.Find("Menu UI/Close"), [new Reward(ResourceCode.Coins, 1)]);
        Back();
        // The press takes the preview and leaves the menu beneath it, which needs a press of its
        // own.
        Assert.Equal((false, true), (Sight.Shows("Close Preview"), LowerMenuController.Instance.MenuUIIsOn));
        Back();

        player.Tap(RightBar.Store);
        PurchaseAnimation.Instance.StartGo(1);
        player.Wait(0.5);
        Back();
        // One dialog is left: the store that the walk-in covered.
        Assert.Equal((false, 1), (Sight.Shows("Walk-In"), OpenDialogs.TopFirst.Count()));
    }

    void Back()
    {
        player.Back();
        player.Wait(0.7);
    }
}
