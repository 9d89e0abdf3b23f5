/*
 * Asks a sample question with a long text, four rewards and two buttons, for KitSampler to draw.
 * KitSampler presses the pointer on held once the dialog has settled, so that button is kept in a
 * field it can reach.
 */
using static SixStreets.Playtest.Gallery.KitSampler;

namespace SixStreets.Playtest.Gallery;

/// <summary>A question with a wrapping text and rewards.</summary>
sealed class SampleMessage : DialogFrame
{
    /// <summary>Shown with the pointer pressed on it.</summary>
    public readonly KitButton held = Buttons.Reward();

    /// <summary>
    /// Field initialisers run before this body, so held already exists when it is placed in the
    /// row.
    /// </summary>
    public SampleMessage() : base("Sample Message", "COMMON_REWARD") =>
        Body = new Column(Theme.LargeGap)
        {
            new Label(TextStyles.Message, Story),
            new Well
            {
                new Row(Theme.SmallGap)
                {
                    new RewardTile().Show(new Reward(ResourceCode.Coins, 48_200)),
                    new RewardTile().Show(new Reward(ResourceCode.Lollipops, 15)),
                    new RewardTile().Show(new Reward(ResourceCode.PassDays, 3)),
                    new RewardTile().Show(Icons.Load("buff"), "∞"),
                },
            },
            new Label(TextStyles.Note, "COMMON_TAP_TO_CONTINUE"),
            Buttons.Row(Buttons.Cancel(), held),
        };

    /// <summary>
    /// Worked out at each read, so it follows the current language; a stored text would stay in the
    /// first one. SampleControls shows it too, in its speech bubble.
    /// </summary>
    public static string Story => Say(
        "Welcome back! While you were away, the shops on <color=#009E80>Honey Street</color> kept busy. "
            + "Will you take what they earned?",
        "歡迎回來！你不在的時候，<color=#009E80>「蜂蜜街」</color>的店家一直忙個不停。要現在領取他們賺到的收益嗎？",
        "欢迎回来！你不在的时候，<color=#009E80>“蜂蜜街”</color>的店铺一直忙个不停。要现在领取他们赚到的收益吗？",
        "おかえりなさい！おでかけの間も、<color=#009E80>「はちみつ通り」</color>のお店は大いそがしでした。売り上げを受け取りますか？",
        "ยินดีต้อนรับกลับมา! ระหว่างที่คุณไม่อยู่ ร้านค้าบน<color=#009E80>ถนนน้ำผึ้ง</color>ขายดีกันไม่หยุดเลย "
            + "จะรับรายได้ทั้งหมดตอนนี้เลยไหม?");
}
