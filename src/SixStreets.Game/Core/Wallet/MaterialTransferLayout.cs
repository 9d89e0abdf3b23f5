/*
 * Lays out one before-and-after row per material above an OK button; the controller fills in the
 * amounts.
 */
namespace SixStreets.Game.Core;

public sealed class MaterialTransferLayout : DialogFrame
{
    /// <summary>
    /// The order must match that of the legacy amounts, because the controller pairs the two by
    /// position: the first legacy amount lands in the Wood row.
    /// </summary>
    public readonly IReadOnlyList<TransferRow> rows =
    [
        new(Tone.Action, ResourceCode.Wood),
        new(Tone.Reward, ResourceCode.Stone),
        new(Tone.Confirm, ResourceCode.Iron),
        new(Tone.Premium, ResourceCode.Gold),
    ];

    public readonly KitButton ok;

    public MaterialTransferLayout() : base("Material Transfer Dialog", "TRANSFER_TITLE", closable: false) =>
        Body = new Column(Theme.LargeGap)
        {
            new Label(TextStyles.Message, "TRANSFER_TEXT"),
            new Well(gap: Theme.Gap) { rows },
            Buttons.Row(ok = Buttons.Confirm().Named("OK")),
        };

    /// <summary>A coloured block of old, and the material that it became.</summary>
    public sealed class TransferRow : Row
    {
        /// <summary>
        /// Both are built with the new material's code, and the controller looks up the balance
        /// through the code of the right one.
        /// </summary>
        public readonly AmountView before, after;

        public TransferRow(Tone colour, ResourceCode material) : base(Theme.LargeGap)
        {
            Add(before = new AmountView(material, TextStyles.Name).Named("Before").Sized(290));
            Add(new Image(Sprites.Load("Icons/arrow_right", $"face={Tone.Header.Face.ToHex()}")) { Size = new(Icons.Medium) });
            Add(after = new AmountView(material, TextStyles.Name).Named("After").Sized(290));
            // Overrides the icon on the old side only, which would otherwise stand for the new
            // material.
            before.Icon.Sprite = Sprites.Load("Core/block", $"face={colour.Face.ToHex()} lip={colour.Lip.ToHex()}");
        }
    }
}
