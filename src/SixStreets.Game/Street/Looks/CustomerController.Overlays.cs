namespace SixStreets.Game.Street;

// What is shown over a customer. Each effect is made as the last child of the node it is given, and removes itself.
public sealed partial class CustomerController
{
    public const int StartledEmoji = 2, ScaredEmoji = 16, AngryEmoji = 17;

    public readonly Sprite? bubbleSprite = Sprites.Load("Street/Bubbles/bubble");

    /// <summary>The empty bubbles: of a reward, and of a chat.</summary>
    public readonly Sprite?[] stateSprites = [Sprites.Load("Street/Bubbles/bubble"), Sprites.Load("Street/Bubbles/talk")];

    /// <summary>Each is a whole bubble with a face in it, of the plain bubble's size.</summary>
    public readonly IReadOnlyList<Sprite> emojiSprites = Sprites.LoadAll("Street/Emojis");

    public Sprite? GetStateSprite(int index) => stateSprites[index];

    /// <summary>An ordinary tap.</summary>
    public static Node HappyFx(Node customer) => Effects.Burst(customer, Sprites.Load("Icons/heart"), 5).Scaled(0.5f);

    /// <summary>A tap on a special customer.</summary>
    public static Node HappyFx2(Node customer) => Effects.Burst(customer, Sprites.Load("Icons/coin"), 12).Scaled(0.85f);

    /// <summary>A medium critical tap.</summary>
    public static Node HappyFx3(Node customer) => Effects.Burst(customer, count: 8).Scaled(0.7f);

    /// <summary>A big critical tap.</summary>
    public static Node HappyFx4(Node customer) => Effects.Burst(customer, count: 16);

    /// <summary>A thief found out.</summary>
    public static Node ThiefFx(Node customer) => Effects.Hit(customer);
}
