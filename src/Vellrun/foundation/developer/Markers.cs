namespace Vellrun;

/// <summary>An empty script for marking a node during an experiment.</summary>
public sealed class HAX : Script;

/// <summary>An empty script for marking a node that is not meant to stay.</summary>
public sealed class Temp : Script;
