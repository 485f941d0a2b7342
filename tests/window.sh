#!/usr/bin/env bash
# Plays the published game in a real window with real clicks and keys. The arguments start it: the program, or wine
# and the Windows program. ./check runs it under Xvfb.
set -euo pipefail
game=("$@")
data=$(mktemp -d)
cd "$data"
log=$data/game.log
pid=
under_wine=false
[[ $(basename "$1") != wine* ]] || under_wine=true
trap '[[ -z $pid ]] || kill -KILL "$pid" 2>/dev/null; ! $under_wine || wineserver -k 2>/dev/null; rm -rf "$data"' EXIT

fail() {
  echo "The window check failed: $1" >&2
  cat "$log" >&2
  ! $under_wine || tail -n 20 "$data/wine.log" >&2
  exit 1
}

# Waits until the log holds a text so many times.
await() {
  for _ in {1..600}; do
    [[ -f $log ]] && (($(grep -cF "$1" "$log") >= ${2:-1})) && return
    sleep 0.1
  done
  fail "the log never said '$1' ${2:-1} time(s)"
}

# Expects a start to be turned away with one line.
refuses() {
  local reason=$1 said
  shift
  said=$(timeout 15 env "$@" 2>&1) && fail "the game ran, instead of saying '$reason'"
  [[ $said == *"$reason"* && $said != *$'\n'* ]] || fail "expected one line with '$reason', got: $said"
}

exec 3>&2
if $under_wine; then
  # A Wine of its own, made before the game starts so that its first start is not timed, and with no crash dialog to
  # wait for a click. Making it offers to install Wine's own .NET and browser, which the game needs neither of. Its
  # sound and focus complaints are kept aside.
  export WINEPREFIX=$data/wine WINEDEBUG=-all
  WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init &>/dev/null
  wine reg add 'HKCU\Software\Wine\WineDbg' /v ShowCrashDialog /t REG_DWORD /d 0 /f &>/dev/null
  wineserver -w
  exec 3>"$data/wine.log"
else
  # Without a display Wine still makes windows, that cannot draw: the game is turned away for want of OpenGL instead.
  refuses "no display" -u DISPLAY -u WAYLAND_DISPLAY "${game[@]}" --data-dir "$data/other"
fi
refuses "OpenGL" SDL_OPENGL_LIBRARY=/missing.so "${game[@]}" --data-dir "$data/other"

# A damaged save gives the check a dialog that is always the same, whatever the game shows beneath.
echo "This is no database." >"$data/save.db"
"${game[@]}" --data-dir "$data" --verbose 2>&3 &
pid=$!
await "first frame"
window=$(xdotool search --onlyvisible --name '^Aethra Clash$')
[[ -f $data/save.db.damaged ]] || fail "the damaged save was not kept"
refuses "Another copy" "${game[@]}" --data-dir "$data"

xdotool mousemove --window "$window" 20 20 click --repeat 20 --delay 1 1
await 'Click at <20, 20>' 20
xdotool key --repeat 20 --delay 10 --repeat-delay 10 j
await "Key J" 20

xdotool mousemove --window "$window" 640 440 click 1
await 'on "Continue"'
xdotool windowsize "$window" 1024 768 sleep 1 mousemove --window "$window" 512 448 click 1
await 'of <1024, 768>'
(($(grep -c 'on "Continue"' "$log") == 1)) || fail "the click did not close the dialog"

# Beneath that dialog the first battle has begun: walk up to the enemy and strike.
await "Lesson: Horizontal"
xdotool keydown d
await "Lesson: ATK"
xdotool keyup d key --repeat 8 --repeat-delay 300 j
await "Lesson: " 3

# Full screen and back, with no window manager to do either for the game.
xdotool key F11 sleep 2 mousemove 800 450 click 1
await 'of <1600, 900>'
xdotool key F11 sleep 2 mousemove --window "$window" 512 384 click 1
await 'of <1024, 768>' 2

if $under_wine; then
  # A Windows program is not told of a signal: close the window, as a player would.
  xdotool key --window "$window" alt+F4
else
  kill -TERM "$pid"
fi
wait "$pid" || fail "the game did not quit cleanly"
pid=
await "The game has quit."
! grep -qE ' (Error|Critical): ' "$log" || fail "the game logged an error"
# The sound library ships with the game: only the sound card may be missing.
! grep -qF "There is no sound library" "$log" || fail "the game's own sound library did not load"
echo "The window opened, took every click and key, began the first battle, went full screen and back and quit cleanly$(! $under_wine || echo ", under Wine")."
