namespace SixStreets.Game.Core;

// The global buffs in use: their stacking, their countdown and their save.
public sealed partial class GameManager
{
    const string PlainBuffIcon = "btn_icon_booster";

    string buffIconName = PlainBuffIcon;

    /// <summary>A buff in use, as it is saved.</summary>
    public sealed class MiniBooster
    {
        public int id;
        public float timeLeft;

        public static SavedList<MiniBooster> Saved { get; } =
            new SavedList<MiniBooster>(PrefKeys.GobalBuffs).WithLegacy("gobalBuffListData");
    }

    /// <summary>In the order in which they started; at most one of each stacking group.</summary>
    public List<GobalBuff> gobalBuffsUsing { get; } = [];

    /// <summary>The stacking groups in use.</summary>
    public IEnumerable<int> gobalBuffType => gobalBuffsUsing.Select(buff => buff.stackableGen);

    /// <summary>Whether the saved buffs are back. No income is paid before.</summary>
    public bool gobalBuffIsLoaded { get; private set; }

    internal Sprite? BuffButtonIcon => Sprites.Load(GobalBuff.IconFolder + buffIconName);

    static int Multiplier
    {
        get => GobalBuffModel.Instance.currentCoefficient;
        set => GobalBuffModel.Instance.SetCurrentCoefficient(value);
    }

    /// <summary>Starts a copy of a catalogue buff, or lengthens the one of its group that is in use.</summary>
    public void AddGobalBuff(GobalBuff buffToAdd)
    {
        if (!gobalBuffIsLoaded)
        {
            DelayAction(0, () => AddGobalBuff(buffToAdd));
            return;
        }
        Log.Error($"Adding new Buff: ID {buffToAdd.id} TYPE: {(int)buffToAdd.type}  COEFFICIENT: {buffToAdd.coefficient}"
            + $" TIMELEFT: {buffToAdd.timeLeft} STACKABLE GEN: {buffToAdd.stackableGen} ICON: {buffToAdd.upperPartIcon}");
        if (gobalBuffsUsing.Find(buff => buff.stackableGen == buffToAdd.stackableGen) is { } inUse)
        {
            Log.Error("BuffList Already has this Gen!");
            bool forGood = inUse.IsPermanent || buffToAdd.IsPermanent;
            inUse.timeLeft = forGood ? GobalBuff.Permanent : inUse.timeLeft + buffToAdd.timeLeft;
        }
        else
        {
            StartBuff(buffToAdd, buffToAdd.timeLeft);
            Log.Error("currentCoefficient = " + Multiplier);
        }
        AfterBuffsChanged();
        FBTracking.Instance.Log_EVENT_BUFF_START(buffToAdd.id);
        UpdateGobalBuffButtonGraphics();
    }

    /// <summary>Ends a buff in use, on time or early, and takes its share out of the multiplier.</summary>
    public void RemoveGobalBuff(GobalBuff buff)
    {
        if (!gobalBuffsUsing.Remove(buff))
            return;
        Multiplier = buff.MultiplierWithout(Multiplier);
        AfterBuffsChanged();
    }

    public void SaveGobalBuffListData()
    {
        if (gobalBuffIsLoaded)
            MiniBooster.Saved.Write(gobalBuffsUsing.Select(buff => new MiniBooster { id = buff.id, timeLeft = buff.timeLeft }));
    }

    public void UpdateGobalBuffButtonGraphics()
    {
        if (gobalBuffsUsing.Exists(buff => buff.type == GobalBuffType.Income))
        {
            buffIconName = Multiplier switch
            {
                1 => PlainBuffIcon,
                2 or 4 or 6 or 8 or 10 => $"{PlainBuffIcon}_{Multiplier}x",
                _ => PlainBuffIcon + "_10+x",
            };
        }
        else if (gobalBuffsUsing.Exists(buff => buff.type == GobalBuffType.InstantServe))
        {
            buffIconName = PlainBuffIcon + "_tap";
        }
        else if (gobalBuffsUsing.Count == 0)
        {
            buffIconName = PlainBuffIcon;
        }
        Readouts.Redraw(Shown.BuffIcon);
    }

    IEnumerable<Wait> LoadGobalBuff()
    {
        yield return Wait.Until(() => GobalBuffModel.Instance.isInited);
        NewLoadGobalBuffListData();
        while (true)
        {
            BuffCountDown();
            yield return Wait.Seconds(1);
        }
    }

    void NewLoadGobalBuffListData()
    {
        var records = MiniBooster.Saved.Read();
        if (records == null)
            Preferences.Flush();
        else
            Log.Info("GobalBuff Data -> " + Preferences.GetString(PrefKeys.GobalBuffs));
        foreach (var record in records ?? [])
        {
            if (GobalBuffModel.Instance.Find(record.id) is { } row && !gobalBuffType.Contains(row.stackableGen))
                StartBuff(row, record.timeLeft);
        }
        gobalBuffIsLoaded = true;
        SaveGobalBuffListData();
    }

    /// <summary>A buff with no time is left out: it would end at once, and take from the multiplier what it never gave.</summary>
    void StartBuff(GobalBuff row, float timeLeft)
    {
        var buff = row.Copy();
        buff.timeLeft = timeLeft;
        if (!buff.IsRunning)
            return;
        gobalBuffsUsing.Add(buff);
        Multiplier = buff.MultiplierWith(Multiplier);
    }

    void BuffCountDown()
    {
        foreach (var buff in gobalBuffsUsing.FindAll(buff => !buff.IsPermanent))
        {
            if (--buff.timeLeft <= 0)
                RemoveGobalBuff(buff);
        }
        UpdateGobalBuffButtonGraphics();
    }

    void AfterBuffsChanged()
    {
        SaveGobalBuffListData();
        GobalBuffDialogController.Existing?.UpdateWholeBuffListElement();
    }
}
