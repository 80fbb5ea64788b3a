# What .ci/play plays with: a private X screen, the Release executable and a data folder, all gone on exit.

game=$PWD/artifacts/bin/Desktop/release/pendrake
scratch=$(mktemp -d)
data=$scratch/data
console=$scratch/console
trap 'kill -KILL ${pid:-} 2>/dev/null || true; kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
  echo "FAILED: $*" >&2
  tail --verbose --lines 20 "$console" "$data"/*.log "$data/save.json" >&2 || true
  exit 1
}

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
  local what=$1 deadline=$((SECONDS + ${patience:-30}))
  shift
  until "$@" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "waited in vain for $what"
    sleep 0.1
  done
}

open_screen() {
  Xvfb -displayfd 3 -screen 0 "$1x24" -noreset 3>"$scratch/display" >/dev/null 2>&1 &
  await "the X server" test -s "$scratch/display"
  unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER SDL_VIDEODRIVER
  export DISPLAY=":$(<"$scratch/display")"
  openbox --sm-disable --startup "touch $scratch/managed" >/dev/null 2>&1 &
  await "the window manager" test -e "$scratch/managed"
}

# start [EXECUTABLE]: the log starts empty, so that `logged` speaks of this run alone.
start() {
  rm -f "$data"/*.log
  "${1:-$game}" --data-dir "$data" >"$console" 2>&1 &
  pid=$!
  await "the window" find_window
}

find_window() { window=$(xdotool search --onlyvisible --pid "$pid"); }
has_ended() { ! kill -0 "$pid"; }
logged() { grep --quiet --fixed-strings "$1" "$data"/*.log; }
saved() { jq --exit-status "$1" "$data/save.json" >/dev/null; }
close_window() { xdotool windowactivate --sync "$window" key alt+F4; }

# ends_with CODE: an ordinary end also leaves no error in the log and nothing on the console.
ends_with() {
  local code=0
  await "the game to end" has_ended
  wait "$pid" || code=$?
  pid=
  ((code == $1)) || fail "the exit code is $code, not $1"
  ((code != 0)) || { ! logged '[ERR]' && [[ ! -s $console ]]; } || fail "the game reported an error"
}

# click X Y: in canvas pixels, whatever the window's size.
click() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  local height=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
  xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 270) * height / 960)) $((HEIGHT / 2 + ($2 - 480) * height / 960)) click 1
}

# size: of the window's inside, as WIDTHxHEIGHT.
size() {
  local WINDOW X Y WIDTH HEIGHT SCREEN
  eval "$(xdotool getwindowgeometry --shell "$window")"
  echo "${WIDTH}x$HEIGHT"
}

# click_until WHAT X Y COMMAND...: a control that is still sliding in misses the first clicks.
click_until() { await "$1" click_and_check "${@:2}"; }
click_and_check() { click "$1" "$2" && sleep 0.4 && "${@:3}"; }

said_only() { [[ $(wc --lines <"$console") == 1 && $(<"$console") == *"$1"* ]] || fail "expected one line with '$1'"; }

# refuses WORDS COMMAND...: ends by itself with a non-zero code and one line that has the words.
refuses() {
  local code=0
  timeout 30 "${@:2}" >"$console" 2>&1 || code=$?
  ((code == 1 || code == 2)) || fail "'${*:2}' ended with $code"
  said_only "$1"
}
