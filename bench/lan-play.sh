#!/usr/bin/env bash
# lan-play.sh [DIR]: a TV host and two remotes, each in a window and a network namespace of its own, on a private bridge.
# They find each other by DNS-SD and play a run; one remote is killed and rejoins; the host is flooded. Pictures go to DIR.
set -euo pipefail
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"

if [[ -z ${LAN_PLAY_INSIDE:-} ]]; then
  source "$root/scripts/needs.sh"
  need_window
  need_virtual_display
  need xdotool:xdotool iproute2:ip avahi-utils:avahi-browse avahi-daemon:/usr/sbin/avahi-daemon dbus:dbus-daemon imagemagick:import python3:python3
  "$root/run.sh" --help >/dev/null
  as_root=()
  ((EUID == 0)) || as_root=(sudo --preserve-env)
  LAN_PLAY_INSIDE=1 exec "${as_root[@]}" unshare --net --mount "$0" "$@"
fi

work="$(mktemp -d)"
pictures="${1:-$work}"
mkdir -p "$pictures"
declare -A pid display
trap 'kill "${pid[@]}" 2>/dev/null; wait; rm -rf "$work"' EXIT

fail() {
  echo "FAILED: $1" >&2
  for name in "${!display[@]}"; do picture "$name" failed; done
  grep -H 'LAN\|Error\|Exception' "$work"/*/game.log | tail -n 40 >&2
  exit 1
}

# await COUNT TEXT: until the host has logged the text that many times.
await() {
  local deadline=$((SECONDS + 120))
  until (($(grep -cs -- "$2" "$work/host/game.log") + 0 >= $1)); do
    ((SECONDS < deadline)) || fail "the host never logged '$2' $1 times"
    sleep 0.2
  done
}

# machine NAME NUMBER: a namespace on the bridge, with a display.
machine() {
  ip netns add "$1"
  ip link add "$1" type veth peer name eth0 netns "$1"
  ip link set "$1" master lan up
  ip -n "$1" address add "10.77.0.$2/24" dev eth0
  ip -n "$1" link set lo up
  ip -n "$1" link set eth0 up
  ip -n "$1" route add 224.0.0.0/4 dev eth0
  Xvfb -displayfd 3 -screen 0 960x720x24 3>"$work/$1.display" 2>/dev/null &
  pid[$1-display]=$!
  until [[ -s $work/$1.display ]]; do sleep 0.1; done
  display[$1]=":$(<"$work/$1.display")"
  mkdir "$work/$1"
}

start() {
  DISPLAY="${display[$1]}" ip netns exec "$1" "$root/run.sh" --data-dir "$work/$1" "${@:2}" >/dev/null 2>&1 &
  pid[$1]=$!
}

keys() {
  for key in "${@:2}"; do
    DISPLAY="${display[$1]}" xdotool mousemove 200 360 keydown "$key" sleep 0.1 keyup "$key" sleep 0.5
  done
}

picture() { DISPLAY="${display[$1]}" import -window root -trim "$pictures/$2-$1.png"; }
pictures() { for name in host one two; do picture "$name" "$1"; done; }
host_megabytes() { awk '/VmRSS/ { print int($2 / 1024) }' "/proc/${pid[host]}/status"; }

flood() {
  ip netns exec two python3 - <<'PYTHON'
import random, socket, time
out = socket.socket(socket.AF_INET, socket.SOCK_DGRAM)
for sent in range(100_000):
    header = random.choice([b"", bytes([1, random.randint(100, 104)])])
    out.sendto(header + random.randbytes(random.randint(0, 40)), ("10.77.0.2", 49556))
    if sent % 100 == 0:
        time.sleep(0.005)
PYTHON
}

# This namespace is the switch, and has a /run and an X socket folder of its own.
mount -t tmpfs none /run
mkdir -p /run/dbus /tmp/.X11-unix
mount -t tmpfs none /tmp/.X11-unix
ip link set lo up
ip link add lan type bridge mcast_snooping 0
ip address add 10.77.0.1/24 dev lan
ip link set lan up
machine host 2
machine one 3
machine two 4
dbus-daemon --system --nofork --nopidfile 2>/dev/null &
pid[dbus]=$!
sleep 1
/usr/sbin/avahi-daemon --no-drop-root --no-chroot --no-rlimits 2>/dev/null &
pid[avahi]=$!

# A returning player: past the age gate and, owning a second character, past the tutorial.
echo '{"verif_age": 30, "chState019": 1, "chState004": 1}' >"$work/host/preferences.json"
start host --profile tv-host --size 960x540 --seed 1
await 1 "Stage StartOfGame"
avahi-browse -rpt _vembleton._tcp | grep '^=.*;vembleton;.*10.77.0.2' || fail "avahi-browse does not see the host"

start one --scene VembleRemote --size 405x720
start two --scene VembleRemote --size 405x720
await 2 "remote has joined"
sleep 3
pictures 1-joined
keys one Return
keys two Return

# The host accepts the offer of multiplayer. Both remotes start as player 2, so the first moves over.
keys host Return
await 1 "Stage MultiplayerCharacterSelect"
sleep 1
keys one Up Return Down Right Right Return
keys two Left
pictures 2-choosing
keys two Return
await 1 "Stage StartOfGame, players 2"
sleep 3
keys one Up
keys two Up
keys one Up
await 1 "Stage Gameplay, players 2"
pictures 3-playing
await 1 "Stage EndOfGame, players 2"
sleep 9
pictures 4-result
echo "Played a run as $(grep -o '"mp[01]": *"[0-9]*"' "$work/host/preferences.json" | tr '\n' ' ')"

kill -9 "${pid[two]}"
wait "${pid[two]}" 2>/dev/null || true
await 1 "remote has left"
start two --scene VembleRemote --size 405x720
await 3 "remote has joined"
sleep 2
keys two Return
await 2 "Stage StartOfGame, players 2"
echo "A killed remote joined again, and restarted the game."

sleep 3
for round in 1 2 3; do
  before="$(host_megabytes)"
  flood
  echo "100,000 random packets: the host went from $before to $(host_megabytes) MB."
done
(($(host_megabytes) - before < 10)) || fail "the host's memory keeps growing"
keys one Up
await 2 "Stage Gameplay, players 2"
! grep -H 'Error\|Exception' "$work"/*/game.log || fail "errors were logged"
echo "The host plays on."
