namespace Vellrun;

/// <summary>The channel configuration that the SDK hands the game.</summary>
/// <param name="CPID">The content provider.</param>
/// <param name="OAID">The device's advertising identifier.</param>
/// <param name="ZZQR">The rights holder.</param>
/// <param name="RZDJNum">The software registration number.</param>
/// <param name="CBDW">The publishing unit.</param>
/// <param name="SPWH">The approval number.</param>
/// <param name="CBWH">The publication number.</param>
public sealed record AppConfig(
    string? CPID = "", string? APPID = "", string? OAID = "", string? AGEURL = "", string? GAMENAME = "", string? LOGOURL = "",
    string? ZZQR = "", string? RZDJNum = "", string? CBDW = "", string? SPWH = "", string? CBWH = "");

/// <summary>The answer to the age-rating request.</summary>
public sealed record AgeConfig(int result = 0, AgeData? data = null);

public sealed record AgeData(int age = 0, string? info = "");
