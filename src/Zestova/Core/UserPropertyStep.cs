namespace Zestova.Core;

/// <summary>How far this run has come in reporting the days played.</summary>
public enum UserPropertyStep
{
    PlayPressed = 1,
    DayCounted = 2,
    Reported = 3,
}
