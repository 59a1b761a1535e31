/*
 * Checks that the contact pair tables give up room after a crowd leaves, without disturbing a
 * contact that lasts through the shrinking. Sixty overlapping trigger bodies are stepped, all but
 * two are deactivated, and the table sizes and contact counters are read.
 */
namespace NitroLanes.Engine.Tests.Physics;

public sealed class ContactRoomTests
{
    public ContactRoomTests() => Runtime.Reset();

    [Fact]
    public void After_a_crowded_step_the_pair_tables_shrink_to_the_pairs_left_and_a_lasting_contact_stays_one_contact()
    {
        // Sixty bodies on one spot: 1770 touching pairs.
        var crowd = new List<BoxCollider>();
        for (var i = 0; i < 60; i++) crowd.Add(Fixture.Body($"b{i}", Vector3.Zero, kinematic: true, trigger: true));
        Engine.Physics.Step();
        Engine.Physics.Step();
        Assert.Equal(1770, ContactPairs.PreviousCount);

        // Two bodies remain, so one pair should be left where there were 60 × 59 / 2 = 1770.
        for (var i = 2; i < crowd.Count; i++) crowd[i].GameObject.SetActive(false);
        for (var i = 0; i < 3; i++) Engine.Physics.Step();

        Assert.Equal(1, ContactPairs.PreviousCount);
        Assert.True(ContactPairs.CurrentRoom <= 256, $"room for {ContactPairs.CurrentRoom} pairs after the crowd left");
        // The two that stayed met once and never parted, through the shrinking.
        Assert.Equal(59, crowd[0].Contacts().Enters);
        // Of 59 partners 58 left. A 59th exit, or a 60th enter, would mean that the lasting pair
        // was lost and found again while the table shrank.
        Assert.Equal(58, crowd[0].Contacts().Exits);
        Assert.Equal(59, crowd[1].Contacts().Enters);
    }
}
