namespace NitroLanes.Game;

/// <summary>What a game mode costs to unlock: a price in the currency balance and an advertisement count (shown only).</summary>
public sealed class ModeData
{
    public int modePrice;
    public int modeADCount;

    public ModeData() { }

    public ModeData(int modePrice, int modeADCount)
    {
        this.modePrice = modePrice;
        this.modeADCount = modeADCount;
    }
}
