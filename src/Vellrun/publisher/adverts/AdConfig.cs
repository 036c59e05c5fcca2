namespace Vellrun;

/// <summary>The advert configuration that the publisher's server hands out.</summary>
public sealed record AdConfig(CONF? CONF = null, List<ADItem?>? ADList = null);

/// <summary>The general part of the advert configuration; the game reads none of it.</summary>
public sealed record CONF(
    string? AD = null, string? FAKEX = null, string? FAKEXN = null, string? FAKEXSS = null, string? InOneSS = null,
    string? ISBE = null, string? LCP = null, string? RDILD = null, string? REALX = null, string? SOSX = null,
    string? SWAPX = null);

/// <summary>One advert: ID is its code, AD its state and TI its interval in seconds.</summary>
public sealed record ADItem(
    string? ID = null, string? AD = null, string? FS = null, string? PB = null, string? SP = null, string? BW = null,
    string? NT = null, string? ACL = null, string? ALSF = null, string? ECCT = null, string? ECL = null, string? EBH = null,
    string? EBW = null, List<IDSItem>? IDS = null, string? DF = null, string? TI = null, string? TCT = null,
    string? RDI = null, string? BSP = null, string? BWP = null, string? BHP = null, string? IND = null, string? SOS = null,
    string? SOT = null, string? SOSXS = null, string? SWAPXS = null, string? FAKEXS = null, string? REALXS = null,
    string? FAKEXP = null);

/// <summary>One source of an advert; the game reads none of it.</summary>
public sealed record IDSItem(string? ID = null, string? AP = null, string? EF = null, string? FR = null, string? BV = null);
