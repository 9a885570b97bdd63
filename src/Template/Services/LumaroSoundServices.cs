using Pennypaws.Framework.Audio;

namespace Pennypaws.Template.Services;

/// <summary>Sounds and music by key, with the audio service's defaults.</summary>
public class LumaroSoundServices
{
    protected virtual string KeySoundWin => "victory";
    protected virtual string KeySoundLose => "lose";

    public void PlaySound(string key) => AudioService.Instance.PlaySound(key);

    public virtual void PlaySoundWin() => PlaySound(KeySoundWin);

    public virtual void PlaySoundLose() => PlaySound(KeySoundLose);

    /// <summary>Stops every sound, whatever the key.</summary>
    public void StopSound(string key) => AudioService.Instance.StopAllSound();

    public void PlayMusic(string playList) => AudioService.Instance.PlayPlayList(playList);
}
