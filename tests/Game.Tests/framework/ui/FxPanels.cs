using Engine;

namespace Game.Tests.framework.ui;

/// <summary>
/// Panel classes of the test bundles that <see cref="PanelContent"/> writes; their layers, show modes and
/// animations are set in those templates.
/// </summary>
public static class FxPanels
{
    public sealed class FxBottom : RecordingPanel { }

    public sealed class FxDialog : RecordingPanel { }

    public sealed class FxExceptTop : RecordingPanel { }

    public sealed class FxHideAll : RecordingPanel { }

    public sealed class FxSlide : RecordingPanel { }

    public sealed class FxWaiter : RecordingPanel { }

    public sealed class FxA : RecordingPanel { }

    public sealed class FxB : RecordingPanel { }

    public sealed class FxC : RecordingPanel { }

    /// <summary>Binds a label by path, for the faulty templates.</summary>
    public sealed class FxLabel : UIBase
    {
        public Text? _label;
    }

    public sealed class Note : UIDataBase
    {
        public Note(string name) => Name = name;

        public string Name { get; }
    }
}
