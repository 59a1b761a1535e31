namespace NitroLanes.Game;

/// <summary>The run controller's result screen: the bests are judged with the reward, and the triple reward shows on the labels.</summary>
public sealed partial class GameManager
{
    private protected override void CalculateScore()
    {
        base.CalculateScore();
        RecordBests();
    }

    /// <summary>The triple reward: banked, shown on the three total labels, and the skip button goes.</summary>
    public override void DoubleReward()
    {
        base.DoubleReward();
        var tripled = CachedLabels.WholeNumber(total * 3);
        SetText(go_TotalText, tripled);
        SetText(go_TrippleRewardText, tripled);
        SetText(go_FinalTotalText, tripled);
        _GOSkipButton();
    }

    public void _GOSkipButton() => SetActive(go_SkipButton, false);
}
