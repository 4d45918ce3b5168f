/*
 * Drives the panel that holds both the game settings and the player's avatar choice; the state
 * passed to Open decides which half shows. The settings test presses the buttons, then saves and
 * reloads to prove that the values were kept. The avatar tests find cells by id, press them and
 * read the lock, frame, texts and replace button. Pressing a cell only chooses it; the avatar
 * changes when Replacement_Btn is pressed.
 */
using Engine;
using Vexlor;
using static Game.Tests.ui.chapter.HomeScreen;
using static Game.Tests.ui.chapter.PanelProbe;

namespace Game.Tests.ui.chapter;

public sealed class PlayerInfoPanelTests
{
    /// <summary>
    /// Ownership and settings should be prepared before this call, since the tests read the cells
    /// as they stand right after the panel is shown.
    /// </summary>
    private static PlayerInfoAndGameSettingPanel Open(PlayerInfoAndGameSettingOpenState state)
    {
        UIMgr.Inst.ShowUI<PlayerInfoAndGameSettingPanel>(new PlayerInfoAndGameSettingPanelData(state));
        return UIMgr.Inst.GetShowingUI<PlayerInfoAndGameSettingPanel>()!;
    }

    /// <summary>
    /// Single throws when no cell or more than one has the id, so a missing or doubled avatar fails
    /// the test here.
    /// </summary>
    private static PlayerInfoSelectHeroItem Cell(PlayerInfoAndGameSettingPanel panel, int id) => panel.playerInfoSelectHeroItemList.Single(c => c.iconID == id);

    [Fact]
    public void Music_sound_and_language_switch_live_and_are_kept_in_the_save()
    {
        var (game, _) = Boot();
        using var __ = game;
        var panel = Open(PlayerInfoAndGameSettingOpenState.GameSetting);
        Assert.True(panel.GameSetting_obj.ActiveSelf && !panel.PlayerInfo_obj.ActiveSelf);
        var audio = AudioMgr.Inst;
        var bgm = BGM_DataGetter.GetDataByID(1)!;

        // The "on" button is the one pressed to switch off: it flips the setting to false and the
        // "off" object takes its place.
        panel.MisicOn_btn.onClick.Invoke();
        Assert.False(PlayerDataMgr.Inst.GetGameSetting().isMusicOn);
        Assert.True(panel.MusicOff_obj.ActiveSelf && !panel.MusicOn_obj.ActiveSelf);
        // Music is silenced through its volume while the clip stays assigned, so switching it on
        // again only has to restore the volume from the table.
        Assert.Equal(0f, audio.defaultBGAudioSource!.Volume);
        Assert.Equal(bgm.soundName, ClipOf(audio.defaultBGAudioSource));
        panel.MisicOff_btn.onClick.Invoke();
        Assert.Equal(bgm.volume, audio.defaultBGAudioSource.Volume);

        // The sound is left off on purpose: after the reload it must still be off, while the
        // music, switched back on, must be on.
        panel.SoundOn_btn.onClick.Invoke();
        Assert.False(PlayerDataMgr.Inst.GetGameSetting().isEffectOn);
        Assert.True(panel.SoundOff_obj.ActiveSelf);

        // Feedback hands one mail address to the desktop's opener.
        panel.FeedBack_btn.onClick.Invoke();
        // Single also proves that one press opened exactly one address.
        var mail = Assert.Single(((RecordingUrlOpener)Kits.UrlOpener).Opened);
        Assert.StartsWith("mailto:" + PlayerInfoAndGameSettingPanel.SupportAddress + "?subject=", mail);
        Assert.Contains(L(42, 16, PlayerInfoAndGameSettingPanel.SupportAddress), Tips());

        // The language list; the current language again only hides it.
        panel.SelectLanguage_Btn.onClick.Invoke();
        Assert.True(panel.ScrollRect_obj.ActiveSelf);
        Assert.Equal(new[] { "English", "简体中文" }, panel.m_LanguageSettingItems.Select(c => c.countryNameText.Value));
        // The title is noted before the press to show that choosing the current language again
        // leaves the texts alone.
        string english = panel.SettingTitle_Text.Value;
        panel.m_LanguageSettingItems[0].selectBtn.onClick.Invoke();
        Assert.False(panel.ScrollRect_obj.ActiveSelf);
        Assert.Equal(english, panel.SettingTitle_Text.Value);

        panel.SelectLanguage_Btn.onClick.Invoke();
        panel.m_LanguageSettingItems[1].selectBtn.onClick.Invoke();
        // The second entry of the list stands for language id 16; list position and id are
        // different numbers.
        Assert.Equal(16, PlayerDataMgr.Inst.data.playerGameLanguageID);
        Assert.Equal("设置", panel.SettingTitle_Text.Value);
        Assert.Equal("简体中文", panel.CurrentLanguageName_Text.Value);
        Assert.True(panel.m_LanguageSettingItems[1].curSelectBG.ActiveSelf && !panel.m_LanguageSettingItems[0].curSelectBG.ActiveSelf);

        SaveMgr.Inst.SaveGameData();
        // Saving may still be writing in the background. Without this wait, the load below could
        // read the file before the new values are in it.
        BinarySerializ.WaitForPendingWrites(TimeSpan.FromSeconds(10));
        PlayerDataMgr.Inst.LoadPlayerData();
        // The data is fetched again after loading, so the checks read what came from the save.
        var saved = PlayerDataMgr.Inst.data;
        Assert.Equal(16, saved.playerGameLanguageID);
        Assert.True(saved.gameSettingSave.isMusicOn);
        Assert.False(saved.gameSettingSave.isEffectOn);
    }

    [Fact]
    public void An_avatar_that_is_not_owned_cannot_be_taken_a_default_picture_always_can()
    {
        var (game, _) = Boot();
        using var __ = game;
        var panel = Open(PlayerInfoAndGameSettingOpenState.PlayerInfo);
        // The id tells the kind of avatar: below 100 a hero, 100 to 999 a card, from 1000 a
        // default picture. The tests pick their candidates by these ranges.
        var ids = PlayerInfoAndGameSettingPanel.AvatarIds();
        Assert.Equal(new[] { 1001, 1002, 1003 }, ids.Take(3));
        var heroes = ids.Where(id => id < 100).Select(id => HeroicRole_DataGetter.GetDataByID(id)!.gradeType).ToList();
        // Comparing the grades with their sorted copy proves that the heroes are listed by rising
        // grade, without naming any hero.
        Assert.Equal(heroes.Order(), heroes);

        int taken = PlayerInfoAndGameSettingPanel.TakenAvatar;
        // First throws if the player owns every hero, so the test relies on a fresh save that
        // lacks at least one.
        int notOwnedHero = ids.First(id => id < 100 && PlayerDataMgr.Inst.GetHeroicRoleSave(id) is null);
        Cell(panel, notOwnedHero).SelectBtn.onClick.Invoke();
        // A locked cell can still be chosen, so its description can be read; only the replace
        // button is blocked.
        Assert.Equal(notOwnedHero, panel.recordClickID);
        Assert.True(Cell(panel, notOwnedHero).LockObj.ActiveSelf);
        Assert.False(panel.Replacement_Btn.button.Interactable);
        Assert.Equal(L(41, 2), panel.HeroDesc_Text.Value);

        int card = ids.First(id => id >= 100 && id < 1000);
        Cell(panel, card).SelectBtn.onClick.Invoke();
        Assert.Equal(L(41, 10), panel.OtherDesc_Text.Value);
        Assert.False(panel.Replacement_Btn.button.Interactable);

        int other = ids.First(id => id >= 1000 && id != taken);
        Cell(panel, other).SelectBtn.onClick.Invoke();
        Assert.True(panel.Replacement_Btn.button.Interactable);
        // Default pictures take their text at id - 990, so 1002 reads text 12 of group 41.
        Assert.Equal(L(41, other - 990), panel.OtherDesc_Text.Value);
        panel.Replacement_Btn.onClick.Invoke();
        Assert.Equal(other, PlayerInfoAndGameSettingPanel.TakenAvatar);
        // The taken mark must move: the new cell has it and the former one has lost it.
        Assert.True(Cell(panel, other).CurrSelectMaskObj.ActiveSelf && !Cell(panel, taken).CurrSelectMaskObj.ActiveSelf);
        // The avatar is the large picture, the cells the smaller one.
        Assert.Equal($"role120x120_{other}", panel.HeroIcon_img.Sprite?.Name);
        Assert.Equal($"role100x100_{card}", Cell(panel, card).HeroIconImg.Sprite?.Name);

        // Pressing the taken avatar changes nothing, also while another is chosen.
        Cell(panel, notOwnedHero).SelectBtn.onClick.Invoke();
        Cell(panel, other).SelectBtn.onClick.Invoke();
        // The choice stays on the hero, since pressing the avatar already in use is ignored.
        Assert.Equal(notOwnedHero, panel.recordClickID);
        Assert.DoesNotContain(game.Errors, e => !e.StartsWith("当前语言", StringComparison.Ordinal));
    }

    // An owned hero of grade g: its cell's frame is quality g + 2, its description its text (15, id) and, on a new
    // line in gold, (19, id), with the frame of its grade lit. An owned card: frame 2, text (32, card id + 1). A
    // default picture: frame 1.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_owned_hero_or_card_shows_its_frame_and_its_own_texts(int grade)
    {
        var (game, _) = Boot();
        using var __ = game;
        var player = PlayerDataMgr.Inst;
        // Takes a hero the player lacks, so that adding it below is what makes it owned.
        var hero = HeroicRole_DataGetter.GetArray().First(h => h.gradeType == grade && player.GetHeroicRoleSave(h.ID) is null);
        var card = SoldierCard_DataGetter.GetArray().First(c => !player.GetAllSodilerSave().ContainsKey(c.ID));
        player.AddHeroicRoleSave(hero.ID, 1);
        player.AddSodilerSave(card.ID);
        int other = PlayerInfoAndGameSettingPanel.AvatarIds().First(id => id >= 1000 && id != PlayerInfoAndGameSettingPanel.TakenAvatar);
        // Opened only after the hero and card were added, so their cells come up unlocked.
        var panel = Open(PlayerInfoAndGameSettingOpenState.PlayerInfo);

        // The frame number is grade + 2, so grades 1, 2 and 3 give frames 3, 4 and 5, above the 1
        // of default pictures and the 2 of cards.
        Assert.Equal($"Cell116x116_{grade + 2}", Cell(panel, hero.ID).CellImg.Sprite?.Name);
        // A card's cell is found by its headID, while its description further down goes by its ID.
        Assert.Equal("Cell116x116_2", Cell(panel, card.headID).CellImg.Sprite?.Name);
        Assert.Equal("Cell116x116_1", Cell(panel, other).CellImg.Sprite?.Name);
        Assert.False(Cell(panel, hero.ID).LockObj.ActiveSelf || Cell(panel, card.headID).LockObj.ActiveSelf);

        Cell(panel, hero.ID).SelectBtn.onClick.Invoke();
        Assert.Equal(L(15, hero.ID) + "\n<color=#FFCD54>" + L(19, hero.ID) + "</color>", panel.HeroDesc_Text.Value);
        // Compares all three grade frames at once, so a second one lit by mistake fails as well.
        Assert.Equal(new[] { grade == 1, grade == 2, grade == 3 },
            new[] { panel.Quilty1_obj.ActiveSelf, panel.Quilty2_obj.ActiveSelf, panel.Quilty3_obj.ActiveSelf });
        Assert.True(panel.Replacement_Btn.button.Interactable);

        Cell(panel, card.headID).SelectBtn.onClick.Invoke();
        Assert.Equal(L(32, card.ID + 1), panel.OtherDesc_Text.Value);
        // Moving from a hero to a card must clear the hero's text and grade frame, or both
        // descriptions would show together.
        Assert.False(panel.HeroDesc_Text.SceneObject.ActiveSelf || panel.Quilty1_obj.ActiveSelf || panel.Quilty2_obj.ActiveSelf || panel.Quilty3_obj.ActiveSelf);
        Assert.True(panel.Replacement_Btn.button.Interactable);
    }
}
