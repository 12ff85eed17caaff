namespace Tessaly;

/// <summary>Every address and key of a build. The hosts are reserved example domains until a publisher supplies real ones.</summary>
public static class BuildSettings
{
    public const string NetworkTimeHost = "https://time.tessaly.example";

    public const string StoreHost = "https://store.example.com";
    public const string PreRegistrationPackage = "example.vornel";
    public const string ReviewLink = StoreHost + "/store/apps/details?id=example.tessaly";
    public const string SequelLink = "market://details?id=example.tessaly2";
    public const string OtherGameLink = "market://details?id=example.plumcove";
    public const string VideoLink = "https://video.example.com/tessaly";
    public const string SocialLink = "https://social.example.com/tessaly";
    public const string SupportLink = "mailto:support@example.com";

    /// <summary>Never to be logged.</summary>
    public const string AdSdkKey = "Placeholder0000000000000000000000000000000-0000000000000000000000000000000000000000000";
    public const string AdUserId = "test";
    public const string RewardedUnitId = "00000000000000a1";
    public const string InterstitialUnitId = "00000000000000b2";
}
