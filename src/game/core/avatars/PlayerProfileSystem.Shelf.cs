/*
 * Keeps one list's states and equipped index in step with preferences, and spawns the equipped or
 * previewed template under the parent. Load restores the states, Equip changes them and stores the
 * choice, and ShowEquipped then makes it visible. A preview only hides the equipped object, which
 * DropPreview shows again. The current index decides which item is equipped, overriding the stored
 * states.
 */
namespace Tavrin.Game.Core;

public sealed partial class PlayerProfileSystem
{
    /// <summary>One of the two lists: its stored states, and what stands under its parent.</summary>
    sealed class Shelf(Item[] items, string prefix, Transform? parent)
    {
        const int None = -1;

        SceneObject? equipped;

        public int Current { get; private set; } = None;

        public SceneObject? ActivePreview { get; private set; }

        string CurrentKey => $"{prefix}_CURRENT";

        public void Load()
        {
            foreach (var (id, item) in items.Index()) item.state = (ItemState)Preferences.GetInt(KeyOf(id), (int)item.initialState);
            Current = Preferences.GetInt(CurrentKey, None);
            // With no stored index, item 0 is equipped even if it starts Locked. Otherwise the
            // index corrects the states: after buying item 1 while wearing 0, the store holds 0
            // Equipped, 1 Unlocked and current 1, and marking makes them Unlocked and Equipped.
            if (Current == None && items.Length > 0) Equip(0);
            else MarkCurrent();
        }

        public void Equip(int id)
        {
            ActivePreview.OrNull()?.Deactivate();
            (ActivePreview, Current) = (null, id);
            // Must precede Store, which saves the state set here.
            MarkCurrent();
            Store(id);
        }

        /// <summary>Stores an item's state, and the item as the current one.</summary>
        public void Store(int id)
        {
            Preferences.SetInt(KeyOf(id), (int)items[id].state);
            Preferences.SetInt(CurrentKey, id);
            Preferences.Flush();
        }

        public void ShowEquipped()
        {
            if (!parent.Exists() || items.ElementAtOrDefault(Current) is not { state: ItemState.Equipped, objPrefab: { } template }) return;
            HideAll(parent);
            foreach (var child in parent.Owner.Children) child.Destroy();
            equipped = Scenes.Spawn(template, parent.Owner);
        }

        public SceneObject? Preview(Template template)
        {
            if (!parent.Exists()) return null;
            HideAll(parent);
            ActivePreview = Scenes.Spawn(template, parent.Owner);
            ActivePreview.Activate();
            return ActivePreview;
        }

        public void DropPreview(SceneObject preview)
        {
            preview.Deactivate();
            preview.Destroy();
            // An older preview, already replaced by a newer one, must not bring the equipped
            // object back beside it.
            if (preview != ActivePreview) return;
            ActivePreview = null;
            equipped.OrNull()?.Activate();
        }

        static void HideAll(Transform parent)
        {
            foreach (var child in parent.Owner.Children) child.Deactivate();
        }

        string KeyOf(int id) => $"{prefix}_ITEM_{id}";

        void MarkCurrent()
        {
            foreach (var (id, item) in items.Index())
            {
                if (id == Current) item.state = ItemState.Equipped;
                else if (item.state != ItemState.Locked) item.state = ItemState.Unlocked;
            }
        }
    }
}
