namespace Vellrun;

/// <summary>Graphics quality.</summary>
public enum eQuality { low, mid, high, max }

/// <summary>Flight control difficulty.</summary>
public enum eControl { amateur = 1, pro, max }
