/*
 * Pairs a numeric code with a message; AdsSdk.BeginLoad returns one for a refused request, or null
 * when the load may succeed.
 */
namespace NitroLanes.Engine;

/// <summary>Why an ad did not load or show.</summary>
public sealed record AdError(int Code, string Message)
{
    public const int InternalError = 0;
    public const int InvalidRequest = 1;
    public const int NetworkError = 2;
    public const int NoFill = 3;
    public const int AdAlreadyUsed = 10;
    public const int AdNotReady = 11;
    public const int AnotherAdShowing = 12;

    public override string ToString() => $"{Message} (code {Code})";
}
