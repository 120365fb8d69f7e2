/*
 * Derives a level button's state from the stored completion flags, paints it to match, and makes
 * the level current on a click. The first run calls UpdateLevel, which goes through Initialize;
 * that sets the button and the index that the other methods use. LevelsWindow then turns the state
 * into buttonStates and calls LoadLevel, since the click handler here only selects.
 */
using ZDRGame.Game.Analytics;
using ZDRGame.Game.Progress;
using ZDRGame.Game.Scenes;

namespace ZDRGame.Game.Levels.Selection;

/// <summary>One level's button. It shows how far the level has got, and a click selects it. It needs a button beside it.</summary>
public sealed class LevelGUI : Component
{
    public required LevelGUIData _levelGUIData;
    public required Image _foreground;
    public Text? _levelText;
    public bool _showLevelTextOnLocked;

    /// <summary>Counted from 1.</summary>
    public required int level;

    public LevelGUIState state;

    /// <summary>Set by the level window.</summary>
    public ButtonStates buttonStates;

    private int _levelId;
    private Button _button = null!;

    /// <summary>
    /// Career levels load the City scene. A type without an arm here throws, so a new level type
    /// needs its own.
    /// </summary>
    public static SceneEnum ConvertEnum(LevelType type) => type switch
    {
        LevelType.Career => SceneEnum.City,
        LevelType.Stunt => SceneEnum.Stunt,
        LevelType.Impossible => SceneEnum.Impossible,
        LevelType.Parking => SceneEnum.Parking,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>By the completion flags of the level and of the one before it.</summary>
    public static LevelGUIState StateOf(LevelType type, int levelId) =>
        LevelUtils.IsLevelCompleted(type, levelId) ? LevelGUIState.Completed
        : levelId == 0 || LevelUtils.IsLevelCompleted(type, levelId - 1) ? LevelGUIState.InProgress
        : LevelGUIState.Locked;

    public void Initialize()
    {
        _button = Require<Button>();
        // Progress is stored by index from 0: level 1 becomes index 0, which is in progress even
        // when nothing is completed.
        _levelId = level - 1;
        state = StateOf(_levelGUIData.Type, _levelId);
        _levelText?.ShowNumber(level);
        // Removing the handler first keeps a repeated call from handling one click twice.
        _button.Clicked -= OnClick;
        _button.Clicked += OnClick;
    }

    public void UpdateLevel()
    {
        Initialize();
        if (state == LevelGUIState.Completed)
            SetCompletedBehaviour();
        else if (state == LevelGUIState.InProgress)
            SetInProgressBehaviour();
        else
            SetLockedBehaviour();
    }

    public void OnClick()
    {
        LevelUtils.SetCurrentLevelWithType(_levelGUIData.Type, _levelId);
        SendEventLevelClicked();
        Log.Info($"On click pressed with {_levelGUIData.Type}  {_levelId}");
    }

    public void LoadLevel() => SceneEvents.SendLoadLevels(ConvertEnum(_levelGUIData.Type), null, LevelLoadMode.Default, "");

    public void SendEventLevelClicked() => AnalyticsEvents.SendWithLevelType("Type_Of_Race-Level_Clicked", EventParametersButtons.LevelName, level);

    public void SetActiveForeground() => _foreground.Sprite = _levelGUIData.defaultForeground;

    public void SetLockedForeground() => _foreground.Sprite = _levelGUIData.lockedForeground;

    public void SetLockedLevelName()
    {
        // Blanks the number that Initialize has just written, so it has to run after it.
        if (!_showLevelTextOnLocked)
            _levelText?.Value = "";
    }

    /// <summary>A locked level can still be pressed: that offers an ad.</summary>
    public void SetLockedButton() => _button.Interactable = true;

    /// <summary>
    /// LevelsWindow may later replace this sprite, for levels beyond the player's reach.
    /// </summary>
    public void SetLockedBehaviour()
    {
        SetLockedForeground();
        SetLockedLevelName();
        SetLockedButton();
    }

    public void SetCompletedBehaviour() => SetActiveForeground();

    public void SetInProgressBehaviour() => SetActiveForeground();

    protected override void OnFirstRun() => UpdateLevel();
}
