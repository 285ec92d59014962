/*
 * Gathers the settings of one notification through chained calls and hands the result to the
 * platform's notifier. The setters store values by way of Set, which returns the same builder.
 * Times are turned into absolute UTC milliseconds by MillisOf when the setter runs, so a delay
 * counts from that call and not from Build. Build comes last: it needs a target time, and fills in
 * an id if there is none. The JSON form is made from the public fields, so renaming one changes
 * the record.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nimbo;

public static partial class NativeNotifications
{
    /// <summary>Describes one notification. Its fields, in this order, are the JSON record that the plugin expects.</summary>
    public sealed class Builder
    {
        public const int NoId = -1;

        private const long MillisPerDay = 86_400_000;

        public int id = NoId;
        public string title = "";
        public string message = "";

        /// <summary>Milliseconds since 1970, UTC; 0 while not set.</summary>
        public long targetTime;

        /// <summary>Milliseconds; 0 shows it once.</summary>
        public long repeatRate;

        public string intentInfo = "";
        public int sound = 1;
        public int visibleIcon = 1;
        public string url = "";
        public string backgroundName = defaultBackgroundName;
        public string smallIconName = defaultSmallIconName;
        public string styleName = defaultStyleName;
        public bool isCustomNotification;

        public Builder() { }

        public Builder(string title, string message) : this(RandomId(), title, message) { }

        public Builder(int id, string title, string message, bool custom = false) =>
            (this.id, this.title, this.message, isCustomNotification) = (id, title, message, custom);

        public static Builder? FromJson(string json) => JsonSerializer.Deserialize(json, BuilderJson.Default.Builder);

        public string ToJson() => JsonSerializer.Serialize(this, BuilderJson.Default.Builder);

        /// <summary>
        /// Overwrites any target time set earlier, since both kinds of setter write the same field.
        /// </summary>
        public Builder DelayMillis(long delay) => Set(out targetTime, MillisOf(Clock.UtcDate) + delay);

        public Builder DelaySeconds(long delay) => DelayMillis(delay * 1000);

        public Builder TargetTime(DateTime time) => Set(out targetTime, MillisOf(time));

        /// <summary>The next such weekday, today included, one minute after the given time, even if that has passed.</summary>
        public Builder TargetTime(DayOfWeek day, int hours, int minutes)
        {
            // Adding 7 before the remainder keeps the day count within 0 to 6. On a Wednesday (3),
            // asking for Monday (1) at 18:30 gives (1 - 3 + 7) % 7 = 5 days ahead, at 18:31.
            var today = Clock.LocalDate.Date;
            return TargetTime(today.AddDays((day - today.DayOfWeek + 7) % 7).AddHours(hours).AddMinutes(minutes + 1));
        }

        public Builder RepeatMillis(long repeatRate) => Set(out this.repeatRate, repeatRate);

        public Builder RepeatSeconds(long repeatRate) => RepeatMillis(repeatRate * 1000);

        /// <summary>
        /// The constant is a long, so the product is one too: 25 days make 2,160,000,000 ms, more
        /// than an int can hold.
        /// </summary>
        public Builder RepeatDays(int days) => RepeatMillis(days * MillisPerDay);

        public Builder OpenIntent(string intentInfo) => Set(out this.intentInfo, intentInfo);

        public Builder OpenUrl(string url) => Set(out this.url, url);

        public Builder Background(string resName) => Set(out backgroundName, resName);

        public Builder SmallIcon(string smallIconName) => Set(out this.smallIconName, smallIconName);

        public Builder StyleType(string name) => Set(out styleName, name);

        /// <summary>Changes nothing: styles go by name.</summary>
        public Builder StyleType(int type) => this;

        public Builder Sound(bool enabled) => Set(out sound, enabled ? 1 : 0);

        public Builder VisibleIcon(bool isVisible) => Set(out visibleIcon, isVisible ? 1 : 0);

        public void Build()
        {
            // Zero counts as not set, so the builder is refused before an id is drawn or the
            // plugin is called.
            if (targetTime == 0)
            {
                Log.Error("NativeNotifications: Unable to build a notification without target time.");
                return;
            }
            EnsureId();
            instance.InitNotification(this);
            if (!Device.IsDebugBuild) return;
            Log.Info($"""
                Build NativeNotification Id: {id}
                Msg: {title} | {message}
                Time: {targetTime} Repeat: {repeatRate}
                Style: {styleName}
                Background: {backgroundName}
                Small Icon: {smallIconName}
                Icon: {visibleIcon}
                Target URL: {url}
                """);
        }

        internal void EnsureId()
        {
            if (id == NoId) id = RandomId();
        }

        /// <summary>
        /// A shallow copy is enough while the fields are numbers, flags and strings: setting one on
        /// the copy leaves the source as it was.
        /// </summary>
        internal Builder Copy() => (Builder)MemberwiseClone();

        private static int RandomId() => Chance.Range(50, 1500);

        private static long MillisOf(DateTime time)
        {
            // A time not marked as UTC is read as wall-clock time in the host calendar's zone:
            // 12:00 at an offset of +3 hours becomes 09:00 UTC. The kind is cleared first because
            // GetUtcOffset would otherwise convert a Local time from the system's zone before
            // looking up the offset.
            var offset = time.Kind == DateTimeKind.Utc
                ? TimeSpan.Zero
                : Runtime.Host.Calendar.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(time, DateTimeKind.Unspecified));
            return new DateTimeOffset(time.Ticks, offset).ToUnixTimeMilliseconds();
        }

        /// <summary>
        /// Taking the field as an out parameter lets a setter assign and return the builder in one
        /// expression.
        /// </summary>
        private Builder Set<T>(out T member, T value)
        {
            member = value;
            return this;
        }
    }
}

/// <summary>
/// The record's reader and writer, made when the code is built: working them out at run time held up the frame of the tap
/// that set the first reminder.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(NativeNotifications.Builder))]
internal sealed partial class BuilderJson : JsonSerializerContext;
