/*
 * Checks when the bell tower's marker shows and when room and combat sounds play, each test on its
 * own opened street. The tests write the state the game reads (the customer flow's speed-up, a
 * room's count of seen parts, the camera flag). They then either run the street or call the music
 * manager directly and look at the result.
 */
namespace Game.Tests.Chapter;

/// <summary>The bell tower's marker and the rooms' money sound.</summary>
public sealed class MarkerAndSoundTests
{
    [Fact]
    public void The_bell_tower_marker_hides_within_a_second_of_a_speed_up_and_comes_back_after_it()
    {
        using var street = LivingStreet.Open();
        var marker = BellhouseUI.Inst.tipeUI!.SceneObject;
        var flow = LivingStreet.Player.GetCustomerFlowSave(-1)!;
        Assert.True(marker.ActiveSelf);

        // An id other than -1 with downTime left is a running speed-up; 100 is far above the 1.05
        // seconds run, so the marker cannot return by expiry.
        flow.curAddSpeedId = 1;
        flow.downTime = 100f;
        street.Run(1.05f);
        Assert.False(marker.ActiveSelf);

        flow.curAddSpeedId = -1;
        street.Run(1.05f);
        Assert.True(marker.ActiveSelf);
    }

    [Theory]
    [InlineData(1, false, 0.25f)]
    [InlineData(2, true, 0.5f)]
    [InlineData(4, true, 0.9f)]
    [InlineData(6, true, 0.25f)]
    public void A_shop_room_chinks_only_while_two_or_more_of_its_parts_are_seen(int seen, bool plays, float volume)
    {
        using var street = LivingStreet.Open();
        var music = MusicSup.Inst;
        Assert.Equal(8, music.SceneASList.Count);
        var source = music.SceneASList[3];
        // The starting volume reveals whether the call touched the source: one part leaves 0.25,
        // two give 0.5 and four give 0.9. Six parts end at 0.25 again, so in that row only
        // IsPlaying tells the difference.
        source.Volume = 0.25f;
        music.room3dSoundCheck[3].renderNum = seen;

        music.Play3DEffect(3);

        Assert.Equal(plays, source.IsPlaying);
        Assert.Equal(volume, source.Volume);
    }

    [Fact]
    public void Combat_sounds_are_silent_while_the_combat_camera_does_not_see_the_room()
    {
        using var street = LivingStreet.Open();
        var music = MusicSup.Inst;

        // The monster at the fight tells the camera's view each frame; here the test says it.
        CombatMgr.Inst.IsVisableInCamera = false;
        music.Play3DEffect(0, 2);
        Assert.False(music.monsterMusicSupList[2].IsPlaying);
        CombatMgr.Inst.IsVisableInCamera = true;
        music.Play3DEffect(0, 2);
        Assert.True(music.monsterMusicSupList[2].IsPlaying);
    }
}
