/*
 * Plays the challenges, the town with its buildings, the merge field, the active skills and the
 * rewards for coming back. TourTown pairs each scene with a save that starts the game close to the
 * sight wanted, so that few steps lead there. The scenes then act through player, wait for a time
 * or for a condition on the game's state, and save. Many waits are cut to the moment pictured, so
 * changing one shifts the pictures that follow it in the scene.
 */
namespace Pomvale.Workbench;

sealed partial class Tour
{
    void TourTown()
    {
        Play(SavedGame.Early.With("totalCurrency", 25_000).With("cursor.level", 33), FirstChallenge);
        Play(
            SavedGame.Early.With("totalCurrency", 25_000).WithRemoteValues("""{"Inter_start_interval": 1}"""),
            FirstChallengeWithAdDue
        );
        Play(SavedGame.Early.WithChallengesWon(0).With("totalCurrency", 25_000), LostChallenge);
        Play(
            SavedGame.Early.WithChallengesWon(0),
            _ =>
            {
                player.Click("City");
                player.TapBuilding("Lab");
                Save("hint-locked-building");
            }
        );
        Play(SavedGame.Busy.With("button.level", 2).With("cursor.level", 100).WithRunners(6), LastChallenge);
        Play(
            SavedGame.Busy.With("bankCap.level", 180).With("bankGain.level", 60).WithResearch("ticketCap", 2),
            Buildings
        );
        Play(SavedGame.Busy.WithSkills(40, "multiMeteor"), TownInMeteorStorm);
        Play(SavedGame.Busy, MergeField);
        Play(SavedGame.Busy, ActiveSkills);
        Play(
            SavedGame.Busy.With("idleReward", Json.Write(new IdleReward(9.1e7f, 8700, 370))),
            _ => Save("welcome-back")
        );
        // Both rewards are waiting in this save: the button's comes up first, and the other after
        // Get closes it.
        Play(
            SavedGame
                .Busy.With("idleReward", Json.Write(new IdleReward(9.1e7f, 8700, 370)))
                .With("buttonReward", Json.Write(new ButtonReward(false, 5e6f, 1, 1))),
            _ =>
            {
                Save("reward-before-welcome-back");
                player.Click("Get");
                player.Wait(3);
                Save("welcome-back-after-reward");
            }
        );
    }

    void FirstChallenge(Singletons game)
    {
        Visit("Challenge", "challenge-explained");
        Visit("Continue", "challenge-start");
        player.Click("Start");
        // The mouse stays down from here to LetGo, after the win, so the button is held for the
        // whole challenge.
        player.Engine.Input.PressMouse(player.BigButton);
        // The text is built from the translation, so the search works in whatever language the
        // tour runs; in English it is "Completed Tier 3!".
        var thirdTier = Localizer.Fill(player.Engine.Localizer.Translate("Completed Tier {0}!"), _ => "3");
        player.WaitUntil(() =>
            player.Engine.Scene.Root.Descendants().OfType<WorldLabel>().Any(label => label.Text.Contains(thirdTier))
        );
        player.Wait(0.4);
        Save("challenge-running");
        // The win shows as a challenge waiting to be collected, so the scene does not depend on
        // how long the last tiers take.
        player.WaitUntil(() => game.Challenges.uncollected.Value is not null);
        player.Wait(0.5);
        Save("challenge-won");
        player.LetGo();
        player.Wait(3.1);
        Save("chest-shut");
        player.Wait(3);
        Save("chest-open");
        Visit("Get", "town-with-bank");
        Visit("CARDS", "cards-partly-locked");
    }

    /// <summary>The offer before an ad, due at the first press of Challenge, waits for the challenge's windows.</summary>
    void FirstChallengeWithAdDue(Singletons game)
    {
        player.Wait(2);
        Visit("Challenge", "challenge-explained-ad-due");
        player.Click("Continue");
        Visit("Close", "challenge-closed-ad-due");
    }

    void LostChallenge(Singletons game)
    {
        Visit("City", "town-locked");
        player.Click("Challenge");
        player.Click("Start");
        // Nothing is pressed in these 33 seconds, so the challenge ends unbeaten.
        player.Wait(33);
        Save("challenge-lost");
    }

    void LastChallenge(Singletons game)
    {
        Visit("Challenge", "last-challenge-start");
        player.Click("Start");
        player.HoldButton(30);
        player.Wait(8);
        Save("last-chest");
        Visit("Get", "button-destroyed");
        Visit("Get", "town-complete");
        player.TapBuilding("Monument");
        Save("hint-monument");
    }

    void Buildings(Singletons game)
    {
        var body = World.Single<DestroyableButtonComponent>();
        // The health is set to 35% of its maximum, 70 for one of 200, and the game then runs on
        // for 20 seconds before the picture.
        body.currentHp.Value = body.maxHp * 0.35f;
        player.Wait(20);
        Save("button-worn");
        player.Click("City");
        player.TapBuilding("Bank");
        Save("bank");
        player.Click(player.Button("Get"));
        player.Wait(0.45);
        Save("bank-collected");
        player.Click("Close");
        player.TapBuilding("Lab");
        Save("lab");
        player.Buy("Runner Boost");
        Save("lab-researching");
    }

    /// <summary>The town opened while a shower of meteors falls on the button: it shows none of them.</summary>
    void TownInMeteorStorm(Singletons game)
    {
        player.Click("Hermit");
        player.Click("Meteor");
        player.Click("Close");
        var falling = World.With<MeteorComponent>().ToFilter();
        // The mana is filled again at each check, so the hermit does not run short while the storm
        // gathers; the wait ends once five meteors are in the air. The ref makes the write reach
        // the component and not a copy.
        player.WaitUntil(() =>
        {
            ref var hermit = ref game.Hermit.Get<HermitDataComponent>();
            hermit.currentMana = hermit.totalMana;
            return falling.Count > 4;
        });
        player.Wait(0.3);
        Save("meteor-storm");
        player.Click(player.Button("City"));
        Save("town-opening-in-meteor-storm");
        player.Wait(0.6);
        Save("town-in-meteor-storm");
    }

    void MergeField(Singletons game)
    {
        player.Click("City");
        player.TapBuilding("Merge");
        Save("merge-empty");
        Visit("Get Runner", "merge-filled");
        var runners = player.FieldRunners();
        // Index 4 needs five runners on the field, which Get Runner has just filled. The mouse is
        // still down after the drag, so the picture shows the runner held, 14 off the fifth one
        // along X; LetGo then drops it.
        player.Drag(runners[0].Point, runners[4].Point + new Vector2(14, 0));
        player.Wait(0.3);
        Save("merge-dragging");
        player.LetGo();
        player.Wait(0.15);
        Save("merged");
        Visit("Tiers", "merge-legend");
    }

    void ActiveSkills(Singletons game)
    {
        Visit("CARDS", "cards");
        player.Click("Close");
        // Counted from this click, the pictures come at about 1.2, 2.9, 3.32 and 5.62 seconds, so
        // a changed wait moves those after it.
        player.Click(player.Button(SkillFormulas.MidasFist.Key));
        // The fall speeds up, so the fist is in view only in its last moments; before them, what heralds it.
        player.Wait(1.2);
        Save("fist-coming");
        player.Wait(1.7);
        Save("fist");
        player.Wait(0.42);
        Save("fist-coins");
        player.Wait(2.3);
        Save("coins-flying");
        foreach (
            var skill in (SkillFormulas[])
                [SkillFormulas.PowerDamage, SkillFormulas.ReversedRunners, SkillFormulas.RegenRunners]
        )
            player.Click(skill.Key);
        player.Wait(3);
        Save("skills-running");
    }
}
