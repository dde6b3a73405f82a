namespace Quorvex.Game.Core;

// PENDING
public sealed partial class BootGameManager : Node
{
    public const string LoadingKey = "Other.Loading";
}
