using System.Globalization;

namespace SixStreets.Game.Online;

/// <summary>What a mail brings: read from the server's record, put into words, and paid.</summary>
public static class MailGift
{
    /// <summary>A century. Far longer, and the pass would end beyond the calendar.</summary>
    const int LongestPass = 36_500;

    /// <summary>Null when the amount is missing or cannot be paid. A code that the game does not know is passed on.</summary>
    public static Reward? Of(NetController.Record mail)
    {
        var code = (ResourceCode)mail.reward_type;
        if (string.IsNullOrWhiteSpace(mail.amount) || !Amount.TryParse(mail.amount, out var amount) || amount.IsNegative)
            return null;
        bool isWhole = int.TryParse(mail.amount, CultureInfo.InvariantCulture, out int number);
        bool canBePaid = code switch
        {
            ResourceCode.Staff => isWhole && StaffsController.Instance.GetStaffById(number) != null,
            ResourceCode.Decoration => isWhole && DecoInfoController.Instance.GetDecoinfoById(number) != null,
            ResourceCode.PassDays => isWhole && number <= LongestPass,
            ResourceCode.Buff => isWhole && GobalBuffModel.Instance.Find(number) != null,
            _ => true,
        };
        return canBePaid ? new Reward(code, amount) : null;
    }

    public static bool IsKnown(Reward gift) => gift.Code is >= ResourceCode.Coins and <= ResourceCode.Buff;

    /// <summary>The mail's text. For an unknown code its placeholders stay as they are.</summary>
    public static string Describe(Reward gift)
    {
        if (!IsKnown(gift))
            return StoredValue.CheckNewLine("MAIL_ITEM_CONTENT".Tr());
        string look = RewardLooks.Of(gift).Text;
        var (type, amount) = gift.Code switch
        {
            ResourceCode.Staff or ResourceCode.Decoration => (look, "1"),
            ResourceCode.PassDays => ("PACKAGE_POMORAPASS_TITLE".Tr(), gift.Amount.Display),
            ResourceCode.Buff => (PackageContents.BuffName(gift.Id), "\n" + look),
            _ => (gift.Code.NameTerm.Tr(), gift.Amount.Display),
        };
        return StoredValue.CheckNewLine("MAIL_ITEM_CONTENT".Tr(("[type]", type), ("[amount]", amount)));
    }

    /// <summary>Pays quietly: no dialog opens and no mission is told. The caller saves the staff and the decorations.</summary>
    public static void Grant(Reward gift)
    {
        switch (gift.Code)
        {
            case ResourceCode.Staff when StaffsController.Instance.GetStaffById(gift.Id) is { } staff:
                if (staff.areHired)
                    staff.SkillLevel++;
                else
                    (staff.areHired, staff.CurrentLevel) = (true, 1);
                StaffsController.Instance.RefreshStaff();
                break;
            case ResourceCode.Decoration:
                DecoInfoController.Instance.AddAmount(gift.Id, saveData: false);
                break;
            case ResourceCode.Buff:
                GobalBuffModel.Instance.StartBuff(gift.Id);
                break;
            case ResourceCode.PassDays or { IsBalance: true }:
                RewardGrant.Give(gift);
                break;
        }
    }
}
