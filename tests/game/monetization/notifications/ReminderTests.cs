/*
 * Follows reminders from the requested time to the toast on the screen. A time set on a
 * NotificationObject is only handled when OnHomeMenuOpened runs, which also leads to the question
 * for permission; the answer decides whether times are stored or dropped. The script moves the
 * clock, so a reminder falls due within seconds.
 */
using Brassline.Game;

namespace Brassline.Tests;

public sealed class ReminderTests
{
    const string Menu = "remote AFK_IS_CONFIG {\"enabled\":false}; set FirstStarted 1; set Tutorial1Started 1; "
        + "set ThirdLevelTutState 2; set tutEnded 1; set battleTutEnded 1; set MetaIdleTutorial 1; set Level 4; set sname 4";

    static readonly DateTime Day = new(2030, 1, 15);

    /// <summary>
    /// The window runs from 12:00 to 20:00, both included. An earlier time moves to noon of the
    /// same day, and one second past eight moves to noon of the next.
    /// </summary>
    [Theory]
    [InlineData("09:30:00", "01/15/2030 12:00:00")]
    [InlineData("15:45:00", "01/15/2030 15:45:00")]
    [InlineData("20:00:00", "01/15/2030 20:00:00")]
    [InlineData("20:00:01", "01/16/2030 12:00:00")]
    public void AReminderIsMovedIntoTheAfternoon(string requested, string expected) =>
        Assert.Equal(expected, StoredTime.Format(NotificationObject.InWindow(Day + TimeSpan.Parse(requested,
            System.Globalization.CultureInfo.InvariantCulture))));

    [Fact]
    public void TheFirstReminderAsksOnceAndIsShownWhenDue() => FreshGame.Play(static game =>
    {
        game.Do(["clock 2030-01-15T10:00:00", .. Menu.Split("; "), "start"]);
        NotificationsManager reminders = NotificationsManager.Instance;
        // One second too late for the window, so it is stored as noon on the 16th. Both reminders
        // are handed in before the question is answered, and one answer serves them both.
        reminders.Get(2).SetNotificationToSchedule(new DateTime(2030, 1, 15, 20, 0, 1, DateTimeKind.Local));
        reminders.OnHomeMenuOpened();
        reminders.Get(1).SetNotificationToSchedule(new DateTime(2030, 1, 15, 14, 0, 0, DateTimeKind.Local));
        reminders.OnHomeMenuOpened();
        game.Do("until allow-notifications", "see \"REMINDERS\"", "tap allow-notifications", "wait 0.2",
            "expect NotificationsRequestedAuthorization 1", "expect NotificationsAuthorized 1",
            "expect ScheduledNotification_2 \"01/16/2030 12:00:00\"", "expect ScheduledNotification_1 \"01/15/2030 14:00:00\"");

        // Reminder 2 is already pending, so this earlier time must not replace the stored one.
        reminders.Get(2).SetNotificationToSchedule(new DateTime(2030, 1, 15, 16, 0, 0, DateTimeKind.Local));
        reminders.OnHomeMenuOpened();
        Assert.True(reminders.Get(2).IsPending);
        // The clock is put two seconds before noon: after 1.5 seconds nothing may show, after two
        // more the toast must, and its stored time is gone.
        game.Do("expect ScheduledNotification_2 \"01/16/2030 12:00:00\"", "clock 2030-01-16T11:59:58", "wait 1.5",
            "not-see \"Range open\"", "wait 2", "see notification-toast",
            "see \"Range open\"", "expect ScheduledNotification_2 null", "tap notification-toast", "not-see notification-toast");
    });

    [Fact]
    public void NotNowDropsEveryReminderAndNeverAsksAgain() => FreshGame.Play(static game =>
    {
        // A reminder left in the save without permission is cleared by the start itself, before
        // any question.
        game.Do(["set ScheduledNotification_1 \"01/14/2030 12:00:00\"", .. Menu.Split("; "), "start",
            "expect ScheduledNotification_1 null"]);
        NotificationsManager reminders = NotificationsManager.Instance;
        reminders.Get(3).SetNotificationToSchedule(Clock.UtcNow.AddHours(2));
        reminders.OnHomeMenuOpened();
        game.Do("until deny-notifications", "tap deny-notifications", "wait 0.2", "expect NotificationsAuthorized 0",
            "expect ScheduledNotification_3 null");
        Assert.False(reminders.ShouldRequestAuthorization());
    });
}
