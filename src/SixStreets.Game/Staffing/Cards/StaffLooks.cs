/*
 * Turns a member's figures into the texts, icons and colours that cards and dialogs share. The
 * extension members expect a copy already scaled to its level, since they format the figures as
 * they find them and add no growth. Numbers take one of two forms: Short goes through Amount's
 * display, Plain prints the number itself.
 */
using System.Globalization;

namespace SixStreets.Game.Staffing;

/// <summary>How every card and dialog shows a scaled copy of a member.</summary>
public static class StaffLooks
{
    public static Sprite? LuckIcon => Sprites.Load("Staff/luck");

    extension(Staff staff)
    {
        public Tone RarityTone => ToneOf(staff.Rare);

        // Rarity starts at 1 and the sprites at 0, so a member of rarity 5 takes index 4. A rarity
        // of 0 would be out of range.
        public Sprite StarsPicture => IconController.Instance.starsSprite[staff.Rare - 1];

        // Relies on the icons standing in the order of the StaffType values, with the value 1
        // first.
        public Sprite TypeIcon => IconController.Instance.characterTypeIcons[(int)staff.MaterialType - 1];

        /// <summary>What the member is best at: "+30%", or a guard's attack.</summary>
        public string BonusText => staff.MaterialType switch
        {
            StaffType.Guard => Short(staff.AttackDamage),
            StaffType.Stone => Bonus(staff.StoneExtra),
            StaffType.Iron => Bonus(staff.IronExtra),
            StaffType.Gold => Bonus(staff.GoldExtra),
            StaffType.Coins => Bonus(staff.CoinsExtra),
            _ => Bonus(staff.WoodExtra),
        };

        public string LevelText => LevelCaption.Of(staff.CurrentLevel);

        public string SuccessText => $"{staff.BaseSuccessrate}%";

        public string SkillName => StaffsController.Instance.GetStaffSkill(staff.SkillId).Name.Tr();

        public string SkillText => StaffsController.Instance.GetStaffSkillDes(staff.SkillId, Plain(staff.SkillValueA), "");
    }

    /// <summary>
    /// Any rarity outside 2 to 5 falls back to bronze.
    /// </summary>
    public static Tone ToneOf(int rarity) => rarity switch
    {
        5 => Tone.Reward,
        4 => Tone.Rare,
        3 => Tone.Action,
        2 => Tone.Confirm,
        _ => Tone.Bronze,
    };

    public static string Bonus(float percent) => $"+{Short(percent)}%";

    public static string Short(float number) => Amount.From(number).Display;

    /// <summary>
    /// The invariant culture keeps the decimal point, so 2.5 never turns into "2,5" on some
    /// devices.
    /// </summary>
    public static string Plain(float number) => number.ToString(CultureInfo.InvariantCulture);
}
