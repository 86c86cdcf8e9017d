/*
 * Pictures the adult, boy and girl builds in a row across a town road, once from 7 m and once from
 * 30 m. Dice seeded with 3 each time keep the two rows alike.
 */
using Skolvar.Engine.Roads;
using Skolvar.Scenes.People;
using Skolvar.Scenes.Town;

namespace Skolvar.Playtest;

sealed class PeopleGallery() : Gallery("people")
{
    public override IEnumerable<Shot> Shots() =>
        [new("line-up", game => LineUp(game, 7)), new("line-up-afar", game => LineUp(game, 30))];

    static void LineUp(Playthrough game, float distance)
    {
        game.Load(TownScene.Day);
        var (spot, dice) = (TownMap.Current.Network.Place("school-1:40").Pose, new Rng(3));
        Physique[] builds = [.. Physique.Adults, Physique.Boy, Physique.Girl];
        foreach (var (place, who) in builds.Concat(builds).Index())
        {
            // The second copy of the builds turns 90 degrees from the road where the first turns
            // 160; place 2 stands at 2 * 0.85 - 4.7 = -3.
            var node = new Node("Person")
            {
                Position = spot.Beside(place * 0.85f - 4.7f),
                Angles = new(0, spot.Yaw + (place < builds.Length ? 160 : 90), 0),
            }.Spawn();
            Figures.AddTo(node, who, 1 + place / 10f, dice).SetBool(Locomotion.Walking, place > 1);
        }
        Look(spot.Moved(0, 1.6f, -distance).Position, spot.Beside(0, 1), fieldOfView: 50);
        game.Seconds(0.7f);
    }
}
