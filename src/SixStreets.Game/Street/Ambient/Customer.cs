namespace SixStreets.Game.Street;

/// <summary>A doorway of passers-by, who come and go and are of no account to the game. Idle until started.</summary>
/// <param name="customers">Each makes a figure that faces right.</param>
/// <param name="XLeft">The left end, which holds those heading that way.</param>
public sealed class Customer(IReadOnlyList<Func<Node>> customers, Node XLeft, Node XRight) : Behaviour
{
    /// <summary>How long before the end of its walk a passer-by begins to fade.</summary>
    const float FadeLead = 0.5f;

    public void RandomCus()
    {
        if (new Rect(-Stage.Size / 2, Stage.Size / 2).Contains(Node.CanvasBounds))
            Launch(toRight: Rng.Source.NextSingle() <= 0.5f, onLeftHalf: Rng.Source.NextSingle() >= 0.5f);
        CallLater(Rng.Range(1f, 2f), RandomCus);
    }

    protected override void OnDisabled() => StopAllRoutines();

    void Launch(bool toRight, bool onLeftHalf)
    {
        var (left, right) = onLeftHalf ? (XLeft, Node) : (Node, XRight);
        var (from, to) = toRight ? (left, right) : (right, left);
        var passer = Rng.Pick(customers)();
        (toRight ? XRight : XLeft).Add(passer);
        (passer.CanvasPosition, passer.Scale) = (from.CanvasPosition, new(toRight ? 1 : -1, 1));

        float seconds = Rng.Range(2f, 3f);
        passer.MoveToX(to.X, seconds);
        DelayAction(seconds - FadeLead, (passer.Get<GifImage>() ?? passer.Add(new GifImage())).Blur);
    }
}
