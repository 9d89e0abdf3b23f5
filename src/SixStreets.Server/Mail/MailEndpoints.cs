namespace SixStreets.Server;

/// <summary>The mailbox. A device's random id is both its address and its only secret.</summary>
sealed class MailEndpoints(MailStore mail)
{
    public Reply Check(string deviceId) =>
        new(mail.Deliver(deviceId) is { Count: > 0 } pending ? Json.WriteList(pending) : ServerReplies.NoMail);

    public Reply Claim(string deviceId, string serialNumber) =>
        Outcome(long.TryParse(serialNumber, out long serial) && mail.TryClaim(deviceId, serial));

    public Reply ClaimAll(string deviceId) => Outcome(mail.TryClaimDelivered(deviceId));

    static Reply Outcome(bool claimed) => new(claimed ? ServerReplies.Claimed : "Nothing to claim");
}
