using System.Globalization;

namespace Zelvan.SDK.Online;

public partial class SocialManager
{
    public sealed partial class SocialData
    {
        private const int MostNameLength = 64;

        ~SocialData() => DropPhotoLater();

        public static string basePath => SocialManager.basePath;

        public Texture? Photo
        {
            get => photo;
            set
            {
                if (value == photo)
                {
                    return;
                }

                photo?.DestroyNow();
                photo = value;
            }
        }

        /// <summary>The person's "fb" id, else the remote profile id.</summary>
        public string CacheId => GetSocialId(FacebookNetwork) is { Length: > 0 } id
            ? id
            : ProfileId.ToString(CultureInfo.InvariantCulture);

        /// <summary>The cached photo; an id that is no plain file name is encoded, so the path stays in the folder.</summary>
        public string PhotoPath => basePath + "/" + FileNameOf(CacheId) + ".png";

        /// <summary>Forgets the photo without destroying it, for another entry that takes it over.</summary>
        public void ReleasePhotoReference() => photo = null;

        /// <summary>Downloads the photo through the wrapper of each of the person's networks, until one gives it.</summary>
        public IEnumerator loadIcon()
        {
            foreach (var id in social.ToList())
            {
                if (GetWrapper(id.networkName) is { } wrapper && Player.Current.OrNull() is { } host &&
                    host.StartRoutine(wrapper.DownloadPicture(this, null)) is { } download)
                {
                    yield return download;
                }

                if (Photo != null)
                {
                    yield break;
                }
            }

            if (social.Count > 0)
            {
                yield return null;
            }
        }

        internal static string FileNameOf(string id) =>
            id.Length is > 0 and <= MostNameLength && id[0] != '.' && id.All(IsPlain) ? id : "~" + StringUtils.Md5Sum(id);

        private static bool IsPlain(char each) => char.IsAsciiLetterOrDigit(each) || each is '-' or '_' or '.';

        private void DropPhotoLater()
        {
            if (photo is { } picture)
            {
                photo = null;
                Delay.Call(() => picture.DestroyNow());
            }
        }
    }
}
