namespace SixStreets.Server;

/// <summary>The paths that the game appends to the server's address. A leading "/" arrives doubled.</summary>
public static class ServerPaths
{
    public const string CheckMail = "check_reward.php";
    public const string ClaimMail = "get_reward.php";
    public const string ClaimAllMail = "get_all_reward.php";
    public const string Bind = "fb_bind.php";
    public const string SingleValues = "/save_minor_data/save_minor_data.php";
    public const string TakeoverCheck = "check_if_inherited.php";
    public const string News = "news.json";

    /// <summary>Followed by the game's version and ".php".</summary>
    public const string Upload = "/save_user_data/save_user_data_", Download = "/load_user_data/load_user_data_";
}

/// <summary>The words that the game looks for in a reply.</summary>
public static class ServerReplies
{
    public const string NoMail = "0 results";
    public const string Claimed = "Get Reward OK";
    public const string Saved = "DATA_SAVED_SUCESSFULLY";

    /// <summary>Marks a refusal, which may give one of the reasons below.</summary>
    public const string Fatal = "FATAL_ERROR";
    public const string IllegalDevice = "ILLEGAL_DEVICE";
    public const string NotRegistered = "NOT_REGISTERED";
    public const string Corrupted = "DATA_CORRUPTED";
    public const string Archived = "DATA_ARCHIVED";
}
