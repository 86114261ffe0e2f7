namespace Tavrin.Game.Flow;

/// <summary>Locks each level's button until the level before it is completed. Button i stands for the scene at build index i.</summary>
public sealed class MainMenuManager : Component
{
    public Button[] levelButtons = [];
    public SceneObject?[]? lockIcons;

    public void UnlockLevel(int index) => SetLocked(index, false);

    public void LockLevel(int index) => SetLocked(index, true);

    public void LoadLevel(int levelIndex)
    {
        if (levelButtons[levelIndex].Interactable) Scenes.Load(levelIndex);
    }

    protected override void OnStart()
    {
        for (int index = 0; index < levelButtons.Length; index++)
        {
            if (index == 0 || LevelManager.IsCompleted(index - 1)) UnlockLevel(index);
            else LockLevel(index);
        }
    }

    void SetLocked(int index, bool locked)
    {
        levelButtons[index].Interactable = !locked;
        lockIcons?.ElementAtOrDefault(index).OrNull()?.SetActive(locked);
    }
}
