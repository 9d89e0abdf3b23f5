namespace SixStreets.Game.Events;

/// <summary>The salesperson who walks onto the bottom street, sells one decoration for an hour and walks off again.</summary>
public sealed class SalesView : Behaviour
{
    const float StallX = 400;
    const double WalkSeconds = 4;

    SaleHour? hour;
    Routine? iCountDown;

    public SalesView()
    {
        Layout = new SalesLayout().With(this);
        Layout.salesButton.Bind(OnClickStaff);
    }

    public enum SALES_STATE { NONE, COME_ON, WAIT, GET_OUT }

    /// <summary>The one who is on the street and not yet walking off.</summary>
    public static SalesView? OnStreet =>
        HouseController.Instance.firstFloor?.Layout.salesPoint.GetBelow<SalesView>() is { IsLeaving: false } seller
            ? seller
            : null;

    /// <summary>The event of the sale; a salesperson can also come without one.</summary>
    public static RandomEvent? Sale =>
        RandomEventController.Instance.workerEvent is { eventType: RandomEventType.Deco, IsClosed: false } sale ? sale : null;

    public SalesLayout Layout { get; }

    public SALES_STATE State { get; private set; }

    public int onSalePropsId { get; private set; } = 1;

    public bool IsLeaving => State == SALES_STATE.GET_OUT || !Layout.IsAlive;

    /// <summary>Whether the hour has begun and is not over.</summary>
    public bool IsSelling => State == SALES_STATE.WAIT && !IsLeaving && SecondsLeft > 0;

    /// <summary>A new sale's hour begins on arrival.</summary>
    public double SecondsLeft => hour == null ? EventRules.SaleSeconds : (hour.End - Clock.Now).TotalSeconds;

    static DecoInfoController Catalogue => DecoInfoController.Instance;

    public static int RandomPropsId() => Rng.Pick(Catalogue.decoInfos).id;

    /// <param name="propsId">0 for any. A sale that is already running keeps its own.</param>
    public void Come(int propsId)
    {
        hour = SaleHour.LoadData();
        SetOnSalePropsId(hour?.PropsId ?? propsId);
        Walk(SALES_STATE.COME_ON, Poses.WalkRight, StallX).Then(EndSalesCome);
    }

    public void Leave()
    {
        if (State == SALES_STATE.GET_OUT)
            return;
        iCountDown?.Stop();
        SaleHour.ResetSaveData();
        Walk(SALES_STATE.GET_OUT, Poses.WalkLeft, 0).Then(Layout.Destroy);
    }

    /// <param name="id">An id that is no decoration's, such as 0, draws one at random.</param>
    public void SetOnSalePropsId(int id) => onSalePropsId = Catalogue.GetDecoinfoById(id)?.id ?? RandomPropsId();

    public void SetStateComeOn() => State = SALES_STATE.COME_ON;

    public void SetStateWait() => State = SALES_STATE.WAIT;

    public void SetStateGetOut() => State = SALES_STATE.GET_OUT;

    public void HideAll() => Layout.figure.Active = Layout.salesButton.Active = false;

    public void ShowAll()
    {
        Layout.figure.Active = Layout.salesButton.Active = true;
        Loop(Poses.Idle);
    }

    void Loop(string clip) => Layout.figure.Play("Char0000_" + clip);

    Tween Walk(SALES_STATE state, string clip, float x)
    {
        (State, Layout.bubble.Active) = (state, false);
        Loop(clip);
        Layout.StopTweens();
        return Layout.MoveToX(x, WalkSeconds);
    }

    void EndSalesCome()
    {
        (State, Layout.bubble.Active) = (SALES_STATE.WAIT, true);
        Layout.ware.Sprite = Catalogue.GetDecoinfoById(onSalePropsId)?.iconSprite;
        Loop(Poses.Idle);
        SetTimer();
    }

    /// <summary>Begins the hour on arrival, unless a stored one is still running.</summary>
    void SetTimer()
    {
        hour ??= new(onSalePropsId, Clock.Now, Clock.Now.AddSeconds(EventRules.SaleSeconds));
        hour.SaveData();
        StartCheckTimer();
    }

    void StartCheckTimer()
    {
        iCountDown?.Stop();
        iCountDown = StartRoutine(WaitOutTheHour());
    }

    IEnumerable<Wait> WaitOutTheHour()
    {
        while (SecondsLeft > 0 || LowerMenuController.Instance.MenuUIIsOn)
            yield return Wait.Seconds(1);
        OnSaleDecoDialog.Instance.CloseDialog();
        Leave();
        Sale?.EventFinish(false);
    }

    void OnClickStaff()
    {
        if (State == SALES_STATE.WAIT)
            MainDialogController.Instance.OpenOnSalesDecoDialog(this);
    }
}
