/*
 * Takes a booster from the tap to the end of its effect. A bar button calls Booster with its id;
 * Fire checks the stored time of the last use, stores a new one, starts the count-down and the
 * effect, and schedules End. The stored time, not the button's count-down, decides whether a
 * booster may fire. At start-up OnFirstFrame calls Booster(0), once the buttons exist, to turn the
 * stored times back into count-downs.
 */
namespace SixStreets.Game.Events;

// The active boosters at work, and their cool-downs. A cool-down outlasts a quit; an effect does not.
public sealed partial class BoosterController
{
    const int MostThievesCaught = 10;

    /// <summary>The factor on the houses' coins: 1 unless Party Time is on.</summary>
    public decimal boosterBill { get; private set; } = 1;

    /// <summary>Seconds between the extra customers of Big Sales.</summary>
    public float morePeopleSpeed { get; private set; } = 1;

    static HouseController Town => HouseController.Instance;

    /// <summary>Fires a booster if it is ready. An id below 1 restores the bar's cool-downs instead.</summary>
    public void Booster(int id)
    {
        // A booster with no stored time gets one that lies a whole cool-down back, so it counts as
        // ready. The table's own TimeReload is used, from which levels take seconds off.
        foreach (var booster in boosterList.Where(booster => !Preferences.HasKey(PrefKeys.BoosterCoolDown(booster.Id))))
            StampUse(booster.Id, Clock.Now.AddSeconds(-booster.TimeReload));
        if (id < 1)
            RestoreBar();
        else
            Fire(GetBoosterData(id));
    }

    static void StampUse(int id, DateTime time) => Preferences.SetString(PrefKeys.BoosterCoolDown(id), StoredTime.ToPacked(time));

    /// <summary>Negative when the clock was set back. A stored text that is no instant lies long ago.</summary>
    static long SecondsSinceUse(int id) =>
        StoredTime.GetSeconds(StoredTime.FromPacked(Preferences.GetString(PrefKeys.BoosterCoolDown(id))) ?? default, Clock.Now);

    void RestoreBar()
    {
        boosterBill = 1;
        // The copy at the player's level has the same shortened cool-down that Fire checks.
        foreach (var booster in boosterList.Select(booster => booster.AtLevel()))
        {
            long since = SecondsSinceUse(booster.Id);
            // With a cool-down of 600 seconds, a use 100 seconds ago leaves 500. A use 700 seconds
            // ago gives -100, which makes the button ready at once.
            boosterButtonItems[booster.Id - 1].CoolDown(this, since == 0 ? 0 : booster.TimeReload - since);
        }
    }

    void Fire(BoosterData booster)
    {
        if (booster.TimeReload > SecondsSinceUse(booster.Id))
            return;
        // Stored before the effect begins, so a second call is refused while the cool-down lasts.
        StampUse(booster.Id, Clock.Now);
        SoundController.Instance.PlayFX(booster.Name);
        boosterButtonItems[booster.Id - 1].CoolDown(this, booster.TimeReload);

        Begin(booster);
        fxBoosters.Show(booster, SoundController.Instance.volumeFX);
        // End gets the same copy that Begin had, so an upgrade made meanwhile does not change the
        // running effect.
        DelayAction(booster.InTime, () => End(booster));
        MissionController.Instance.Report(MissionTrigger.BoosterUsed, booster.Id);
    }

    /// <summary>
    /// Party Time and Big Sales switch on something that End must switch off. The others act once,
    /// and their InTime only sets how long the show stays.
    /// </summary>
    void Begin(BoosterData booster)
    {
        switch (booster.Id)
        {
            case BoosterData.PartyTime:
                boosterBill = booster.Special;
                // The factor is set before the recount, so that the new income can include it.
                Town.RecountAllIncome();
                SoundController.Instance.ChangeBoosterBGM();
                break;
            case BoosterData.BigSales:
                GameManager.Instance.isMorePeople = true;
                // Spreads the extra customers over the effect: 10 in 30 seconds makes one every 3
                // seconds.
                morePeopleSpeed = booster.InTime / (float)booster.Special;
                Town.FixCar();
                Town.CreateIronmeow();
                SoundController.Instance.ChangeBoosterBGM();
                break;
            case BoosterData.GiftTime:
                GameManager.Instance.AddResource(ResourceCode.Coins, Amount.From(booster.Special, Rounding.Down));
                // The new coins may make upgrades affordable, so the rows are redrawn.
                RefreshBooster();
                Town.RefreshMenuHouse();
                StaffsController.Instance.RefreshStaffButton();
                break;
            case BoosterData.KickFake:
                // The number is random and does not grow with the level, for AtLevel gives this
                // booster a Special of 0.
                Town.DoKickFake(Rng.Range(1, MostThievesCaught + 1));
                break;
            case BoosterData.RestoreHealth:
                Town.DoRestoreHealth(booster.Special);
                break;
        }
    }

    void End(BoosterData booster)
    {
        fxBoosters.Hide(booster.Id);
        switch (booster.Id)
        {
            case BoosterData.PartyTime:
                boosterBill = 1;
                Town.RecountAllIncome();
                PlayVillageMusic();
                break;
            case BoosterData.BigSales:
                GameManager.Instance.isMorePeople = false;
                PlayVillageMusic();
                break;
        }
    }

    static void PlayVillageMusic() => SoundController.Instance.ChangeNormalBGM(Town.currentVillage);
}
