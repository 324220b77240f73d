using Brassline.Game;
using Brassline.Playtest;

namespace Brassline.Tests;

/// <summary>A run on an endless empty track, for a test to put its own things on.</summary>
static class ClearTrack
{
    public static List<BulletController> Flying => Scenes.All<BulletController>().FindAll(bullet => bullet.fireOn);

    extension(Session game)
    {
        /// <summary>Boots with these script lines and leaves the menu, where no offers wait.</summary>
        public PlayerController LeaveMenu(params string[] setUp)
        {
            game.Do(["remote MAIN_MENU_OFFERS {}", .. setUp, "start"]);
            LevelsDataInGameManager.Instance.levelObjectsSpawnRoot.DestroyChildren();
            FinalManager.Instance.Position += Vector3.Forward * 5000;
            if (GameManager.Level == 0) game.Do("tap tap-to-play");
            else UIManager.Instance.Run(UIManager.Instance.GoBattleDelay());
            return PlayerController.Instance;
        }

        /// <summary>Returns once the runner is under way with its guns in hand, holding its fire.</summary>
        public PlayerController BeginRun(params string[] setUp)
        {
            PlayerController runner = game.LeaveMenu(setUp);
            game.Until(() => runner is { gameOn: true, fireOn: true });
            runner.fireOn = false;
            game.Wait(0.8f);
            return runner;
        }

        public T Put<T>(LevelObstacleConfig item, float ahead, float x = 0) where T : class
        {
            Vector3 place = PlayerController.Instance.Position with { X = x } + Vector3.Forward * ahead;
            item = item with { position = new(place, decimals: 2) };
            LevelsDataInGameManager.Instance.LoadLevel(new() { obstacleConfigs = [item] });
            game.Frames(3);
            return LevelsDataInGameManager.Instance.PlacedItems[^1].GetBelow<T>();
        }

        public TasController PutStone(int health, float ahead, float x = 0)
        {
            TasController stone = game.Put<TasController>(new() { levelItemType = LevelItemType.Tas, tasHealth = 1 }, ahead, x);
            stone.ResetForLevel(health);
            return stone;
        }

        public void PassDoor(DoorData door)
        {
            game.Put<DoorController>(new() { leftDoorData = door }, ahead: 10);
            game.Wait(0.5f);
        }
    }
}
