namespace Slowshot.Game.Library.Services;

/// <summary>One app of the studio's catalogue; only the Android fields are used, the iOS ones are carried.</summary>
public sealed record HouseAdNativeData(
    string androidPackageName,
    string androidStoreLink,
    string iosPackageName,
    string iosStoreLink,
    string videoFileName,
    string gameName,
    string contents,
    bool installed);
