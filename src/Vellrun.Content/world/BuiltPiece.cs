namespace Vellrun.Content;

/// <summary>Shows a piece of a structure in place of its crate for as long as that crate is delivered.</summary>
internal sealed class BuiltPiece(Node crate, Node piece) : Script
{
    private readonly Node packing = crate.Find("model")!;

    protected override void LateFrame()
    {
        bool isBuilt = crate.Tag == Tags.Saved;
        if (piece.IsActive != isBuilt)
            (piece.IsActive, packing.IsActive) = (isBuilt, !isBuilt);
    }
}
