using Vexlor;

/// <summary>The gallery sample of the guide overlay: a typed line with its speaker, the tip line and the finger on a home button, with the story box as a second view.</summary>
public static class GuidePanelGallerySamples
{
    public static PanelGallerySample? For(Type panel)
    {
        if (panel != typeof(NovicGuidePanel)) return null;
        return new(() => new NovicGuidePanelData(), open =>
        {
            var guide = (NovicGuidePanel)open;
            guide.HideThisPanelAllUI();
            guide.SetTipsText(LanguageMgr.GetTranstion(58, 11));
            guide.SetGuideText(LanguageMgr.GetTranstion(211, 9), null, 3, 1);
            guide.dialogBoxItem1.StopPrintText();
            guide.SetHandPos(UIMgr.Inst.GetUIByAllUIDic<HomePagePanel>()?.GetBtn_Guide(0)?.Transform);
        },
        // The overlay stays open over the street after its pictures: only its dialog, finger and shade go.
        After: () => UIMgr.Inst.GetUIByAllUIDic<NovicGuidePanel>()?.HideThisPanelAllUI(),
        Views: new (string, Action<UIBase>)[]
        {
            ("story", open =>
            {
                var guide = (NovicGuidePanel)open;
                guide.HideThisPanelAllUI();
                guide.SetBgActive(true);
                guide.ShowJuqingObj(() => { }, new[] { 58, 1 });
                guide.dialogBoxItem1_JuQing.StopPrintText();
            }),
        });
    }
}
