namespace Zestova.Events.Pass;

public static class CapRevert
{
    public const int Armed = 1;
    public const int Done = 2;
}
