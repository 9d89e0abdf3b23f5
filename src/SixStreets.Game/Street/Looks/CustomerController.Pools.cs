namespace SixStreets.Game.Street;

// Customers between crossings. The pools only grow.
public sealed partial class CustomerController
{
    /// <summary>Their children are the idle customers: the regular, and those that have been special.</summary>
    public readonly Node customerList = new("Customer List"), spCustomerList = new("Special Customer List");

    /// <summary>An idle customer, or a new one. It stays in its pool until the caller gives it a parent.</summary>
    public Node GetRandomCustomer() => FirstOrNew(customerList);

    public Node GetSpRandomCustomer() => FirstOrNew(spCustomerList);

    /// <summary>Takes a customer back, scaled to nothing.</summary>
    public void Collect(Node figure)
    {
        var customer = figure.Get<IPooledCustomer>() ?? throw new ArgumentException($"{figure} is no customer.", nameof(figure));
        figure.SetParent(customer.IsSp ? spCustomerList : customerList);
        figure.Position = figure.Scale = Vector2.Zero;
        customer.Reset();
        customer.PlaySpineAni(Poses.WalkRight, loop: true);
    }

    Node FirstOrNew(Node pool) => pool.Children is [var idle, ..] ? idle : newCustomer();
}
