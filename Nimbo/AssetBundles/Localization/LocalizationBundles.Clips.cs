namespace Nimbo.AssetBundles;

public sealed partial class LocalizationBundles
{
    /// <summary>Moves the clips of a bundle into the storage. A transition waits for that.</summary>
    private sealed class LoadAudioAsync(LocalizationBundles handler, bool localized)
    {
        private readonly Languages.Language language = handler.target_lang;

        public void Load(ContentBundle bundle)
        {
            var isFirstOfItsKind = !localized || handler.loaded_lang == Languages.Language.None;
            if (Utils.isEditor && isFirstOfItsKind && !SceneLoaderBase.IsSceneActive(SceneLoaderBase.zero_scene))
                BufferClips(bundle.LoadAll<SoundClip>());
            else
                bundle.BeginLoadAll<SoundClip>().OnComplete(OnComplete).LoadForNextScene();
        }

        private void OnComplete(IOperation? operation) => BufferClips((operation as Reading<List<SoundClip>>)?.Result ?? []);

        private void BufferClips(List<SoundClip> res)
        {
            // The player has chosen again meanwhile, and these voices must not pass for that language's.
            if (localized && language != handler.target_lang) return;

            var sounds = localized ? handler.language_sounds : handler.nonlanguage_sounds;
            if (res.Count > 0) sounds.Clear();
            else NimboDebug.Localization.Error((localized ? "Localized" : "Non-Localized") + " AssetBundle have no AudioClips");
            foreach (var clip in res) AddSound(clip, sounds);
            if (localized) handler.SetReadyLanguage(language, save: true);
        }
    }
}
